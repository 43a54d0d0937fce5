/*
 * Defines one option, parses the arguments against it and turns the outcome into an exit code. The
 * action resolves the folder to a full path and hands it to the play callback, whose result
 * becomes the code. When parsing finds errors the action does not run, and whatever would go to
 * the output writer goes to the error writer.
 */
using System.CommandLine;

namespace Craterfall.Desktop;

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// Calls <paramref name="play"/> with the data folder, unless the options ask for something else.
    /// </summary>
    public static int Run(string[] arguments, Func<string, int> play, TextWriter output, TextWriter error)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Craterfall"),
        };
        data.Validators.Add(option =>
        {
            // An empty argument still counts as a value, but Path.GetFullPath would throw on it.
            if (option.Tokens is [{ Value: "" }])
            {
                option.AddError("--data needs a folder.");
            }
        });
        var command = new RootCommand("Lob a shot, blow the ground away, and spare the hostages.") { data };
        command.SetAction(options => play(Path.GetFullPath(options.GetRequiredValue(data))));

        var parsed = command.Parse(arguments);
        var isWrong = parsed.Errors.Count > 0;
        var code = parsed.Invoke(new InvocationConfiguration { Output = isWrong ? error : output, Error = error });
        // Gives 2 for bad usage, distinct from the 1 that Launcher returns when play fails.
        return isWrong ? BadUsage : code;
    }
}
