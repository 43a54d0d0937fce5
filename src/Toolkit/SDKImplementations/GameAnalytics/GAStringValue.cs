namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reads a remote value as the text that it is.</summary>
public sealed class GAStringValue : GAValue
{
    protected override object Parse(string text) => text;
}
