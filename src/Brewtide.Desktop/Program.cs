/*
 * Makes two set-up calls, then returns the command line's result as the exit code.
 */
using Brewtide.Desktop;

SystemCulture.Settle();
Terminal.Forgive();
return CommandLine.Run(CommandLine.ForGame(DesktopGame.Play), args, Console.Error);
