namespace Craterfall.Engine;

/// <summary>What a runtime plays: its scenes by name, its resources by path, and where it starts.</summary>
public sealed class Blueprint
{
    /// <summary>Builds the lasting object whose <see cref="IInstaller"/>s fill the container.</summary>
    public Func<Entity>? Context { get; set; }

    public string? FirstScene { get; set; }

    /// <summary>Each builder gives the root objects of its scene, in the order in which they wake.</summary>
    public Dictionary<string, Func<IEnumerable<Entity>>> Scenes { get; } = [];

    /// <summary>Builds the scenes that <see cref="Scenes"/> does not list, such as those kept in files.</summary>
    public Func<string, IEnumerable<Entity>>? OtherScenes { get; set; }

    /// <summary>Each builder makes a template or a data asset, when its path is first loaded.</summary>
    public Dictionary<string, Func<object>> Resources { get; } = [];

    /// <summary>Lists what the <see cref="AssetLoader"/> lends by address, reference or label.</summary>
    public Func<IEnumerable<AssetEntry>> Assets { get; set; } = () => [];

    internal List<Entity> BuildScene(string name) =>
        Scenes.TryGetValue(name, out var build) ? [.. build()]
        : OtherScenes is not null ? [.. OtherScenes(name)]
        : throw new KeyNotFoundException("there is no scene of that name");
}
