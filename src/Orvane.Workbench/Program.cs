// Builds the command tree, runs it on args and returns the exit code.
return Launcher.Run(DevCommand.Root(), args);
