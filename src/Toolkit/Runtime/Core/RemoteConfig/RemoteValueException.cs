namespace Wexo.WexoToolKit.Runtime;

/// <summary>Words the failure to read a remote value. The reader goes on with its default.</summary>
public static class RemoteValueException
{
    public static string Show(string className, Exception error, string id) =>
        $"[{className}] incorrect Id {error.Message} id: {id}";
}
