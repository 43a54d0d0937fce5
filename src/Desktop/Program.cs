using Craterfall.Design;
using Craterfall.Desktop;

return CommandLine.Run(args, dataFolder => Launcher.Play(GameBlueprint.Create(), dataFolder), Console.Out, Console.Error);
