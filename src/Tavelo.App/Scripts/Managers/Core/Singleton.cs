namespace Tavelo.App.Scripts;

/// <summary>A scene component of which there is one. A second destroys itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    public static T Instance => instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static bool Exists => instance is not null;

    protected override void Awake()
    {
        if (Exists) Node.Destroy();
        else instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
