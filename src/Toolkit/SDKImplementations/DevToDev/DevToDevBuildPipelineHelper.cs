namespace Wexo.WexoToolKit.Runtime;

/// <summary>A step of an Android build with DevToDev; the running game never takes it.</summary>
public static class DevToDevBuildPipelineHelper
{
    /// <summary>
    /// Writes the rules that keep the shrinker away from the SDK's classes, over any that were there.
    /// </summary>
    public static void CreateProguard(string projectFolder = ".")
    {
        var path = Path.Combine(projectFolder, "Assets/Plugins/Android/proguard-user.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, ["-keep class com.devtodev.** { *; }", "-dontwarn com.devtodev.**"]);
    }
}
