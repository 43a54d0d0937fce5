using System.Globalization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reads a remote value as a number with a decimal point.</summary>
public sealed class GAFloatValue : GAValue
{
    protected override object Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
