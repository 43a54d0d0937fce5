/*
 * Starts the game from the command line and returns its exit code.
 */
using Craterfall.Design;
using Craterfall.Desktop;

return CommandLine.Run(args, folder => Launcher.Play(GameBlueprint.Create(), folder), Console.Out, Console.Error);
