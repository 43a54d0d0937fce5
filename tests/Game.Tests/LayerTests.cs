/*
 * Checks which projects and packages each project may use, by reading the project files from disk
 * and not the built assemblies. ReadProjects finds the root of the repository and turns each
 * project file, with the build files above it, into a Project record. The tests compare these
 * records with the Layers table, and Reach follows references through other projects to find
 * indirect ones.
 */
using System.Xml.Linq;

namespace Craterfall.Game.Tests;

/// <summary>The layers of the house, as the project files draw them.</summary>
public sealed class LayerTests
{
    /// <summary>Which of our projects each one may reference. A new project must find its place here.</summary>
    private static readonly Dictionary<string, string[]> Layers = new()
    {
        ["Engine"] = [],
        ["Toolkit"] = ["Engine"],
        ["Game"] = ["Toolkit", "Engine"],
        ["Desktop"] = ["Game", "Engine"],
        ["Headless"] = ["Game", "Toolkit"],
        ["Workshop"] = ["Desktop", "Headless", "Toolkit"],
        ["Engine.Tests"] = ["Engine", "Headless"],
        ["Toolkit.Tests"] = ["Toolkit", "Headless"],
        ["Game.Tests"] = ["Toolkit", "Headless"],
        ["Desktop.Tests"] = ["Desktop", "Headless"],
        ["Workshop.Tests"] = ["Workshop", "Toolkit", "Headless"],
    };

    /// <summary>
    /// Packages are matched by their exact names, so another window or art library goes unnoticed
    /// until it is added here.
    /// </summary>
    private static readonly string[] WindowAndArt =
        ["MonoGame.Framework.DesktopGL", "SkiaSharp", "SkiaSharp.NativeAssets.Linux.NoDependencies", "Svg.Skia"];

    /// <summary>
    /// Read once for the whole class. An exception while reading fails all the tests here as a type
    /// initialisation error.
    /// </summary>
    private static readonly Dictionary<string, Project> Projects = ReadProjects();

    [Fact]
    public void EachProjectReferencesOnlyWhatLiesBelowIt()
    {
        // Both sets of names must agree, so a project without a row and a row without a project
        // both fail. It comes first because the lookup in Layers below would throw on an unlisted
        // project.
        Assert.Equal(Layers.Keys.Order(), Projects.Keys.Order());
        // Except leaves the references that the table does not allow, and each appears in the
        // failure as "Game -> Desktop". An allowed reference that is not used passes.
        Assert.Empty(Projects.Values.SelectMany(project =>
            project.References.Except(Layers[project.Name]).Select(other => $"{project.Name} -> {other}")));
    }

    [Fact]
    public void OnlyTheWindowSideReachesTheWindowAndArtLibraries()
    {
        Assert.Equal(
            ["Desktop"], Projects.Values.Where(project => project.Packages.Overlaps(WindowAndArt)).Select(Name));
        // The check above sees only direct packages, while this one sees who gets them through
        // Desktop: Workshop.Tests has no reference to it but reaches it by way of Workshop.
        Assert.Equal(
            ["Desktop", "Desktop.Tests", "Workshop", "Workshop.Tests"],
            Projects.Values.Where(project => Reach(project).Contains("Desktop")).Select(Name).Order());
    }

    [Fact]
    public void OnlyTheEngineReferencesThePhysicsLibrary() => Assert.Equal(
        ["Engine"], Projects.Values.Where(project => project.Packages.Contains("Aether.Physics2D")).Select(Name));

    private static string Name(Project project) => project.Name;

    /// <summary>The project itself and everything it references, however indirectly.</summary>
    private static HashSet<string> Reach(Project project) =>
        [project.Name, .. project.References.SelectMany(name => Reach(Projects[name]))];

    private static Dictionary<string, Project> ReadProjects()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests run from a build folder somewhere below the root, so the search climbs until
        // it meets the solution file. Above the top folder Parent is null, which ends the climb
        // with an error.
        while (!File.Exists(Path.Combine(root.FullName, "Craterfall.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        }

        // Files under obj are build output and are skipped. Two projects of the same name would
        // make ToDictionary throw.
        return Directory.EnumerateFiles(root.FullName, "*.csproj", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(path => Project.Read(path, root.FullName))
            .ToDictionary(project => project.Name);
    }

    /// <summary>A project's own references, with those that the build files of its folders add.</summary>
    private sealed record Project(string Name, HashSet<string> References, HashSet<string> Packages)
    {
        public static Project Read(string path, string root)
        {
            var files = new List<string> { path };
            // The climb takes in the root folder itself and then stops, because its parent has a
            // shorter path. Comparing lengths is enough, as each project was found below the root.
            for (var folder = Path.GetDirectoryName(path)!; folder.Length >= root.Length;)
            {
                files.AddRange(Directory.EnumerateFiles(folder, "Directory.Build.props"));
                folder = Path.GetDirectoryName(folder)!;
            }

            var items = files.SelectMany(file => XDocument.Load(file).Descendants()).ToList();
            // References are paths, so they are cut down to the bare names that Layers uses. An
            // item without an Include attribute gives null, which OfType drops.
            return new Project(
                Path.GetFileNameWithoutExtension(path),
                [.. Included(items, "ProjectReference").Select(Path.GetFileNameWithoutExtension).OfType<string>()],
                [.. Included(items, "PackageReference")]);
        }

        /// <summary>
        /// Comparing the local name finds items whether or not the file declares an XML namespace.
        /// Conditions are not evaluated, so a conditional item counts as well.
        /// </summary>
        private static IEnumerable<string> Included(List<XElement> items, string kind) =>
            items.Where(item => item.Name.LocalName == kind).Select(item => (string)item.Attribute("Include")!);
    }
}
