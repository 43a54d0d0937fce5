namespace SaveModule;

/// <summary>One current mission: <c>x</c> is its index in the mission list, <c>y</c> its completed count.</summary>
public record struct MissionSlot(int x, int y);
