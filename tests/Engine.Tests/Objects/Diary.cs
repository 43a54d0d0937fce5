/*
 * Turns engine hooks into lines such as "a enable", so that tests can compare their order. Diaries
 * given the same list also show the order between objects.
 */
namespace Craterfall.Engine.Tests;

/// <summary>Writes each hook that it receives into a shared list.</summary>
internal sealed class Diary(List<string> lines) : Component
{
    public Action? OnUpdate { get; init; }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        // Noting comes first, so the line is kept even when OnUpdate throws.
        Note("update");
        OnUpdate?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string hook) => lines.Add($"{Entity.Name} {hook}");
}
