using Brewtide.Desktop;

return CommandLine.Run(CommandLine.ForGame(DesktopGame.Play), args, Console.Error);
