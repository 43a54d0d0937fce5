/*
 * Follows a player's ticks and, on each, walks what the canvases draw from back to front, testing
 * opaque labels against those kept from earlier in the same walk. Findings gather in one sorted
 * set, so a fault seen on many ticks is listed once.
 */
namespace Craterfall.Headless;

/// <summary>Reads the labels on every tick, and notes any that is too small, cut off or over another.</summary>
public sealed class Proofreader
{
    private const float SmallestSize = 28;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    public Proofreader(ScriptedPlayer player) => player.Ticked += Read;

    public SortedSet<string> Faults { get; } = [];

    private static Rect AreaOf(Label label)
    {
        var room = label.RectTransform.Rect;
        // Alignment shares out the spare room: an extent of 60 in a width of 100, aligned at 0.5,
        // starts 20 in.
        var corner = room.Min + ((room.Size - label.Extent) * label.Alignment);
        return new Rect(corner, corner + label.Extent).Transformed(label.Transform.LocalToWorld.Flattened());
    }

    private void Read()
    {
        var read = new List<(Label Label, Rect Area)>();
        foreach (var (renderer, alpha, clip, _) in Canvas.Showing())
        {
            // A backdrop puts what lies behind it out of the way.
            if (renderer is Image { BlocksPointer: true } image && image.RectTransform.Size.X >= Screen.Width)
            {
                read.Clear();
            }
            else if (renderer is Label { Text: not "" } label && alpha == 1)
            {
                var area = AreaOf(label);
                // Areas that merely touch do not count. Without a match Find returns a default
                // tuple, whose Label is null.
                var neighbour = read.Find(other => other.Area.Intersect(area).Size is { X: > 0, Y: > 0 }
                    && other.Label.Entity.GetInParents<Canvas>() == label.Entity.GetInParents<Canvas>());
                Note(label.FittedSize < SmallestSize, label, "is too small");
                // The intersection equals the area just when the label lies wholly inside its
                // clip.
                Note(area.Intersect(clip ?? WholeScreen) != area, label, "is cut off");
                Note(neighbour.Label is not null, label, $"overlaps '{neighbour.Label?.Text}'");
                read.Add((label, area));
            }
        }
    }

    private void Note(bool isSo, Label label, string fault)
    {
        if (isSo)
        {
            Faults.Add($"'{label.Text}' {fault}");
        }
    }
}
