namespace Tavelo.Desktop;

/// <summary>A reason why the program cannot run that its user can mend. It is reported as one line, without a stack.</summary>
public sealed class StartupException(string message) : Exception(message);
