// Runs the play command and returns the launcher's result as exit code.
return Launcher.Run(new PlayCommand(), args);
