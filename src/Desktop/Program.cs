using Craterfall.Desktop;

return CommandLine.Run(args, dataFolder => Launcher.Play(new Blueprint(), dataFolder), Console.Out, Console.Error);
