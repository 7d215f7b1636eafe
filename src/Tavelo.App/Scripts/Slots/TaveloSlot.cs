using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>One item of a show's running order, as a screen. It is set up while hidden and shown when its time comes.</summary>
public class TaveloSlot : TaveloScreen
{
    public int slotIndex { get; private set; }

    public SlotData data { get; private set; } = new();

    /// <summary>On the device's clock, like the end and the phases' starts.</summary>
    public TimeData startTime { get; private set; }

    public TimeData endTime { get; private set; }

    public IReadOnlyList<TaveloPhaseData> phases { get; private set; } = [];

    public virtual void Setup(int index, SlotData pData, int pCloudOffset)
    {
        (slotIndex, data) = (index, pData);
        (startTime, endTime) = (Convert(data.time), Convert(data.final));
        phases = data.phases.ConvertAll(phase => new TaveloPhaseData(phase, Convert(phase.time)));

        TimeData Convert(string time) => Services.Time.FormatTimeToTimeData(time, Services.Synchro.GetTimeDifference(), pCloudOffset);
    }

    /// <summary>An element that the slot needs. A missing one is logged, and an empty one stands in for it.</summary>
    protected ElementData Element(string id)
    {
        var element = Services.Slots.GetElementById(data, id);
        if (element is null) Complain($"has no element \"{id}\"");
        return element ?? new ElementData();
    }

    /// <summary>The phase that an event names, if it is one of this slot's own.</summary>
    protected PhaseData? OwnPhase(int slot, int phase) => slot == slotIndex ? phases.ElementAtOrDefault(phase)?.data : null;

    /// <summary>Logs what is wrong with the content that the server sent.</summary>
    protected void Complain(string what) => Log.Warning($"The {data.type} slot {data.id} {what}.");

    /// <summary>As much of some content as the slot has room for; more than that is logged.</summary>
    protected List<T> AtMost<T>(int room, List<T> content, string what)
    {
        if (content.Count > room) Complain($"has {content.Count} {what} but room for {room}");
        return [.. content.Take(room)];
    }

    /// <summary>The numbers of a comma-separated text. A piece that is no number is logged and stands as 0, which matches nothing.</summary>
    protected List<int> Numbers(string text, string what)
    {
        var numbers = text.Split(',').Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : (int?)null).ToList();
        if (numbers.Contains(null)) Complain($"has {what} \"{text}\" that is not a list of numbers");
        return numbers.ConvertAll(number => number ?? 0);
    }

    /// <summary>Shows a mark over the middle of another node, where that lies now.</summary>
    protected void ShowOver(Node mark, Node target)
    {
        mark.Active = true;
        Stage.LayOut();
        mark.Position = mark.PositionOver(target.DisplayBounds.Center());
    }

    /// <summary>While the slot is shown, an end slot that comes ends the show, and the player leaves it.</summary>
    protected void LeaveShowAtEndSlot() => Listen(EventsService.OnEndSlot, () => EventsService.OnStopShow.Raise(false));

    /// <summary>Makes the canvas follow the display's width until the slot is hidden.</summary>
    protected void FitCanvasToWidth()
    {
        EventsService.OnCanvasScalerSet.Raise(0);
        WhenHidden(() => EventsService.OnCanvasScalerSet.Raise(1));
    }
}
