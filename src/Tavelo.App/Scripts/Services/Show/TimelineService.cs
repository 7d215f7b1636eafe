namespace Tavelo.App.Scripts;

/// <summary>Holds the current show, and builds its timeline: one hidden slot for each item of the running order.</summary>
public sealed class TimelineService(Stage stage) : IService
{
    /// <summary>
    /// Slots made in one frame. A long show is built over a few frames, from the one after the show came, which has read
    /// it, instead of stalling that one.
    /// </summary>
    private const int SlotsAFrame = 8;

    private readonly List<TaveloSlot> timeline = [];
    private SessionData? sessionData;
    private ShowData? showData;

    public IReadOnlyList<TaveloSlot> Slots => timeline;

    /// <summary>Whether the show's slots switch by the clock.</summary>
    public bool FollowsClock => ShowIsType("show") || ShowIsType("block");

    /// <summary>Whether the show is one slot that runs itself.</summary>
    public bool IsSelfPaced => ShowIsType("vote") || ShowIsType("game_event");

    public SessionData? GetSessionData() => sessionData;

    public ShowData? GetShowData() => showData;

    public bool ShowIsType(string type) => showData?.type.Is(type) == true;

    public int GetTotalCacheableSlots() => timeline.OfType<TaveloSlotCacheable>().Count();

    /// <summary>
    /// An unknown slot type or an unreadable time is logged and stops the build: the show does not start. So does another
    /// show, or none, before the last slot is made.
    /// </summary>
    public async Task GenerateTimeLine(ShowData data, IReadOnlyDictionary<string, Func<TaveloSlot>> slotsReferences, Node slotsContainer)
    {
        StopShow();
        showData = data;
        try
        {
            OpenSession(data);
            foreach (var (index, slotData) in data.showslots.Index())
            {
                if (index % SlotsAFrame == 0)
                {
                    await stage.Delay(0);
                    if (showData != data) return;
                }

                var template = slotsReferences.GetValueOrDefault(slotData.type) ?? throw new FormatException($"\"{slotData.type}\" is no type of slot.");
                timeline.Add(slotsContainer.Add(template().Hidden()));
                timeline[^1].Setup(timeline.Count - 1, slotData, data.cloud_offset);
            }
        }
        catch (FormatException error)
        {
            Log.Error($"The show cannot be built: {error.Message}");
            return;
        }

        EventsService.OnTimelineGenerated.Raise(timeline);
    }

    /// <summary>Destroys the slots and forgets the show.</summary>
    public void StopShow()
    {
        timeline.ForEach(slot => slot.Node.Destroy());
        timeline.Clear();
        (sessionData, showData) = (null, null);
    }

    /// <summary>The first slot whose end is still ahead; 0 before the show and after it.</summary>
    public int GetCurrentSlot()
    {
        var now = Services.Time.GetCurrentTime();
        return Math.Max(0, timeline.FindIndex(slot => Along(slot.endTime) > Along(now)));
    }

    /// <summary>Whether a moment of the show has come at a time of day. Outside the show's own hours none has.</summary>
    public bool HasCome(TimeData moment, TimeData now) =>
        Along(moment) <= Along(now) && Along(now) <= Math.Max(Along(timeline[^1].endTime), Along(timeline[^1].startTime));

    /// <summary>Tenths from the show's start, which is how times are compared: a show may cross midnight.</summary>
    private int Along(TimeData time) => time.Since(timeline[0].startTime);

    private void OpenSession(ShowData data)
    {
        if (FollowsClock)
        {
            (data.startTime, data.endTime) = (new TimeData(data.show.time + ".0"), new TimeData(data.show.final + ".0"));
            data.changeDay = Services.Time.IsHigher(data.startTime, data.endTime);
        }

        if (FollowsClock || ShowIsType("vote"))
            sessionData = new SessionData(data.show_id.ToText(), data.session_id, data.session_pin, FollowsClock ? data.screen.id : "0");
    }
}
