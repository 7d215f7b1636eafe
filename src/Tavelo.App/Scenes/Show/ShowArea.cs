namespace Tavelo.App.Scenes;

/// <summary>Joining a show, and its slots.</summary>
public static class ShowArea
{
    /// <summary>What makes a hidden slot, for each type that the show server sends.</summary>
    private static readonly Dictionary<string, Func<TaveloSlot>> SlotTemplates = new()
    {
        ["waiting"] = SimpleSlotScenes.Waiting,
        ["prewaiting"] = SimpleSlotScenes.PreWaiting,
        ["info"] = SimpleSlotScenes.Info,
        ["spot"] = SimpleSlotScenes.Spot,
        ["trailer"] = SimpleSlotScenes.Trailer,
        ["extra"] = SimpleSlotScenes.Extra,
        ["buzz"] = BuzzScene.Build,
        ["memory"] = MemoryScene.Build,
        ["gameranking"] = RankingScenes.Game,
        ["ranking"] = RankingScenes.Session,
        ["end"] = () => Kit.Screen(new EndSlot()),
        ["end_block"] = () => Kit.Screen(new EndSlotBlock()),
        ["buzz_event"] = BuzzEventScene.Build,
        ["sort_event"] = SortEventScene.Build,
        ["puzzle"] = PuzzleScene.Build,
    };

    public static void Build(Layers layers)
    {
        layers.Manage(new AzureWebPubSubManager());
        layers.Manage(new TimeLineManager { slotsReferences = SlotTemplates, slotsContainer = layers.Slots });
        layers.Manage(new ScreenRunningManager());

        layers.AddScreen("[pin]", JoinScenes.Pin(), "[welcome]", "[syncing]");
        layers.AddScreen("[syncing]", JoinScenes.Syncing(), "[SoftEnterName]");
        layers.AddScreen("[SoftEnterName]", JoinScenes.Name(), "[pin]", "[SoftEnterAvatar]");
        layers.AddScreen("[SoftEnterAvatar]", JoinScenes.Avatar(), "[SoftEnterName]");
        layers.AddScreen("[showstarted]", JoinScenes.ShowStarted());
        layers.AddScreen("[showended]", JoinScenes.ShowEnded());
    }
}
