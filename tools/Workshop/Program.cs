/*
 * Passes the arguments and console streams on, and returns the exit code.
 */
using Craterfall.Workshop;

return Commands.Run(args, new Terminal(Console.In, Console.Out, Console.Error));
