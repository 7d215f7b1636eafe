/*
 * Keeps the checked state in the active flag of one node: SwitchStatus flips it and raises
 * Switched, while SetStatus changes it silently.
 */
namespace Tavelo.App.Scripts;

/// <summary>A check box.</summary>
public sealed class ToogleEntity : Component
{
    public required Node check;

    /// <summary>The player has switched it.</summary>
    public event Action? Switched;

    public bool IsToggled() => check.Active;

    public void SetStatus(bool pStatus) => check.Active = pStatus;

    public void SwitchStatus()
    {
        SetStatus(!IsToggled());
        Switched?.Invoke();
    }
}
