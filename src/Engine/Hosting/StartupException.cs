namespace Lumeric.Engine.Hosting;

/// <summary>A reason why the game cannot run, worded for the player.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
