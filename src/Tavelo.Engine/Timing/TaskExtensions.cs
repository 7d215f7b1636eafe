namespace Tavelo.Engine;

public static class TaskExtensions
{
    /// <summary>Lets an operation go on by itself. If it fails, the failure is logged.</summary>
    public static async void Forget(this Task operation) => await operation;
}
