/*
 * Hands arguments and console writers to GameSession.Run, returning its exit code.
 */
using Halvrek.Desktop.Hosting;

return GameSession.Run(args, Console.Out, Console.Error);
