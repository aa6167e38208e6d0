// Hands the arguments to LaunchCommand and exits with its code.
return LaunchCommand.Run(args, Launcher.Play);
