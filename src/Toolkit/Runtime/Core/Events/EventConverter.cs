namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reserved for conversions between bus events and a vendor's; no adapter needs one.</summary>
public sealed class EventConverter;
