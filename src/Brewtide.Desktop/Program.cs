using Brewtide.Desktop;

Terminal.Forgive();
return CommandLine.Run(CommandLine.ForGame(DesktopGame.Play), args, Console.Error);
