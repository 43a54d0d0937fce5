using System.Reflection;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>The debug console's panel: one row for each category of <see cref="DebugConsoleOptions"/>.</summary>
public sealed class DebugOverlay : Component
{
    public const string Path = "WexoGames/DebugOverlay";

    private static readonly RunLocal<DebugOverlay?> Shown = new();

    [Design] public required Entity _panel;

    /// <summary>The rows are copies of this, downwards from where it lies.</summary>
    [Design] public required Label _categoryTemplate;

    /// <summary>A row's controls are copies of these two, side by side from where the button lies.</summary>
    [Design] public required Button _buttonTemplate;
    [Design] public required TextField _fieldTemplate;

    /// <summary>From one control to the next in its row, and from one row to the next.</summary>
    [Design] public Vector2 _spacing;

    private readonly DebugConsoleOptions _options = new();

    /// <summary>Brings the overlay up with its panel closed, unless it is up already.</summary>
    public static void Init() => Shown.Value ??=
        (Resources.Load<Entity>(Path) ?? throw new InvalidOperationException($"The resource \"{Path}\" is missing."))
        .Instantiate()
        .Require<DebugOverlay>();

    public void Toggle() => _panel.SetActive(!_panel.IsActive);

    protected override void Awake()
    {
        Entity.KeepAcrossScenes();
        _panel.SetActive(false);
        var categories = typeof(DebugConsoleOptions).GetMembers()
            .Where(member => member.IsDefined(typeof(CategoryAttribute)))
            .OrderBy(member => member.MetadataToken)
            .GroupBy(member => member.GetCustomAttribute<CategoryAttribute>()!.Category);
        foreach (var (row, category) in categories.Index())
        {
            Place(_categoryTemplate, category.Key, new Vector2(0, -row)).Text = category.Key;
            foreach (var (column, option) in category.Index())
            {
                AddControl(option, new Vector2(column, -row));
            }
        }
    }

    private void AddControl(MemberInfo option, Vector2 cell)
    {
        if (option is PropertyInfo property)
        {
            Place(_fieldTemplate, option.Name, cell).Changed += text => property.SetValue(_options, text);
            return;
        }

        var button = Place(_buttonTemplate, option.Name, cell);
        button.Entity.GetInChildren<Label>()!.Text = option.Name;
        button.OnClick.Add(((MethodInfo)option).CreateDelegate<Action>(_options));
    }

    private T Place<T>(T template, string name, Vector2 cell)
        where T : Component
    {
        var copy = template.Instantiate(_panel.Transform);
        copy.Entity.Name = name;
        ((RectTransform)copy.Transform).AnchoredPosition += cell * _spacing;
        copy.Entity.SetActive(true);
        return copy;
    }
}
