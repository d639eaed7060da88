// Passes the console to EditorCommands.Run, whose result is the exit code.
return Sitework.Editor.EditorCommands.Run(args, Console.Out, Console.Error);
