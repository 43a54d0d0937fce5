namespace Wexo.WexoToolKit.Runtime;

/// <summary>A component without behaviour; decrypting is <see cref="Encryption"/>'s work.</summary>
public sealed class Decryption : Component;
