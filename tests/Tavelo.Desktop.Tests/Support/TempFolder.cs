/*
 * Gives a test a uniquely named temporary folder and deletes it with its contents on disposal.
 */
namespace Tavelo.Desktop.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tavelo-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
