namespace Orvane.Desktop.Hosting;

/// <summary>A reason why the program cannot start, put in one line for whoever started it.</summary>
public sealed class StartException(string message) : Exception(message);
