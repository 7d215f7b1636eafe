/*
 * Sets up what a viewer needs to take part in a show. Build registers the managers with the layers
 * and then the screens for joining. Slots are kept as functions by type name, and TimeLineManager
 * gets this table together with the container for the slots. Adding a slot type means adding an
 * entry under the name the server sends.
 */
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
        ["sort"] = SortScene.Build,
        ["memory"] = MemoryScene.Build,
        ["sequence"] = SequenceScene.Build,
        ["words"] = WordsScene.Build,
        ["interactive_spot"] = PollScenes.InteractiveSpot,
        ["survey"] = PollScenes.Survey,
        ["vote"] = PollScenes.Vote,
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
        // One range serves the archery layer, the camera manager and the arrow slot, so all three
        // work on the same view. Building another for the slot would leave it playing on a range
        // that isn't shown.
        var range = ArcheryRange.Build();
        layers.Archery.Add(range.View);
        layers.Manage(new CameraManager { spaceView = range.View });
        layers.Manage(new AzureWebPubSubManager());
        // The arrow entry needs the range, which exists only in this method. It is added to a
        // copy, so the static table stays as it is.
        layers.Manage(new TimeLineManager
        {
            slotsReferences = new Dictionary<string, Func<TaveloSlot>>(SlotTemplates) { ["arrow"] = () => ArcheryScene.Build(range) },
            slotsContainer = layers.Slots,
        });
        layers.Manage(new ScreenRunningManager());
        // Unlike the slots, the scanner is built at once, and Panels.Add gives it back for the
        // manager.
        layers.Manage(new ScannerManager { scannerScreen = layers.Panels.Add(ScannerScene.Build()) });

        // The strings after a factory are names of other screens. They are plain text that the
        // compiler does not check, so renaming a screen means changing each line that mentions it.
        layers.AddScreen("[pin]", JoinScenes.Pin, "[welcome]", "[syncing]");
        layers.AddScreen("[syncing]", JoinScenes.Syncing, "[SoftEnterName]");
        layers.AddScreen("[SoftEnterName]", JoinScenes.Name, "[pin]", "[SoftEnterAvatar]");
        layers.AddScreen("[SoftEnterAvatar]", JoinScenes.Avatar, "[SoftEnterName]");
        layers.AddScreen("[showstarted]", JoinScenes.ShowStarted);
        layers.AddScreen("[showended]", JoinScenes.ShowEnded);
    }
}
