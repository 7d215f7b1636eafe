namespace Tavelo.App.Scripts;

/// <summary>A slot whose phases the timeline drives.</summary>
public interface IPhasesContainer
{
    void OnPhaseBegin(int slot, int phase);
}
