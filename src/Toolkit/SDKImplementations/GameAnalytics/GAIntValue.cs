using System.Globalization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reads a remote value as a whole number of 32 bits.</summary>
public sealed class GAIntValue : GAValue
{
    protected override object Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
