namespace UIModule.Tutorials;

/// <summary>Marks the object that runs the tutorial's demo.</summary>
public sealed class TutorialDemoRunner : Component;
