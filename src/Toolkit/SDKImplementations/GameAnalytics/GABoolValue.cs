namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reads a remote value as "true" or "false", in any letter case.</summary>
public sealed class GABoolValue : GAValue
{
    protected override object Parse(string text) => bool.Parse(text);
}
