namespace Tavelo.App.Scripts;

/// <summary>The sponsors' trailers as a carousel that settles on the card nearest the centre, with a dot for each.</summary>
public sealed class TrailersScreen : TaveloScreen
{
    /// <summary>The distance between two cards, which the scene's cards and gaps add up to.</summary>
    private const float spacing = 1100;

    private const float FadedCard = 0.5f;

    public required Node noTrailersPanel;
    public required ScrollView carousel;
    public required Func<TrailerEntity> trailerTemplate;
    public required Node indicatorsPanel;
    public required Func<TrailerIndicatorEntity> indicatorTemplate;
    public required Image avatarImage;

    private readonly List<TrailerEntity> trailers = [];
    private float[] distance = [];
    private int closestTrailer;
    private bool dragging;
    private bool ready;

    private Node content => carousel.Content;

    public void StartDrag()
    {
        Log.Info("Start Drag");
        dragging = true;
    }

    public void StopDrag()
    {
        Log.Info("Stop Drag");
        dragging = false;

        // The press, its moves and its release may all have come since the last frame.
        FindClosestTrailer();
        UpdateAlphas();
    }

    /// <summary>Turns the carousel by one card, as the wheel does.</summary>
    public void Turn(float notches)
    {
        if (!ready || notches == 0) return;

        closestTrailer = Math.Clamp(closestTrailer + Math.Sign(notches), 0, trailers.Count - 1);
        carousel.Offset = spacing * closestTrailer;
        UpdateAlphas();
    }

    public void GoToHome() => DoTransitionBackToScreen(Screens.GetScreen("[home]"));

    public void GoToPrizes() => DoTransitionToScreen(Screens.GetScreen("[prizes]"));

    public void ClickOnProfile() => Open(Screens.GetScreen(Services.Player.data.registered != 0 ? "[profile]" : "[register]"));

    public override void DoTransitionToScreen(TaveloScreen to)
    {
        DestroyTrailers();
        base.DoTransitionToScreen(to);
    }

    public override void DoTransitionBackToScreen(TaveloScreen to)
    {
        DestroyTrailers();
        base.DoTransitionBackToScreen(to);
    }

    /// <summary>Its points stay as the scene shows them.</summary>
    public void UpdateScore() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventsService.OnUpdateTrailersScore, UpdateScore);
        Listen(EventsService.OnServerReply, OnServerReplied);
        noTrailersPanel.Active = true;
        avatarImage.Picture = Services.Player.playerAvatar;
        Services.Server.SendMessageToServer<TrailersPlayerListData>(
            new TrailersPlayerListMessage(Services.Keys.DeviceId, AppSettings.Version, num_page: "1", rows_per_page: "100"));
    }

    protected override void OnDisable() => DestroyTrailers();

    protected override void Update()
    {
        if (!ready) return;

        FindClosestTrailer();
        if (!dragging)
        {
            var target = spacing * closestTrailer;
            carousel.Offset += (target - carousel.Offset) * Math.Clamp(Stage.DeltaTime * 10, 0, 1);
        }
    }

    private void OnServerReplied(IServerData response)
    {
        if (response is not TrailersPlayerListData reply) return;
        if (reply.trailers.Count == 0)
        {
            noTrailersPanel.Active = true;
            return;
        }

        // A second reply replaces the cards of the first.
        DestroyTrailers();
        noTrailersPanel.Active = false;
        var service = Services.Trailers;
        service.SetTrailersList(reply.trailers);
        EventsService.OnUpdateTrailersScore.Raise();
        foreach (var data in service.GetTrailersList()) AddTrailer(data);

        distance = new float[trailers.Count];
        closestTrailer = 0;
        UpdateAlphas();
        ready = true;

        for (var i = 0; i < trailers.Count; i++) indicatorsPanel.Add(indicatorTemplate());
        carousel.ScrollToStart();
        EventsService.OnTrailerCentered.Raise(0);
        content.Active = true;
        EventsService.OnCheckNotificationBubbles.Raise();
    }

    private void AddTrailer(TrailerData data)
    {
        var card = content.Add(trailerTemplate());
        card.SetTrailerData(data);
        trailers.Add(card);
    }

    /// <summary>The card nearest the centre where the strip is now; of two as near, the later.</summary>
    private void FindClosestTrailer()
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < trailers.Count; i++)
        {
            distance[i] = Math.Abs(carousel.Offset - i * spacing);
            if (distance[i] <= nearest) (nearest, closestTrailer) = (distance[i], i);
        }
    }

    private void UpdateAlphas()
    {
        for (var i = 0; i < trailers.Count; i++)
        {
            var card = trailers[i].Node;
            if (i != closestTrailer)
            {
                // A card that was centred a moment ago may still be fading in.
                Tween.Stop(card);
                card.Opacity = FadedCard;
                continue;
            }

            EventsService.OnTrailerCentered.Raise(i);
            Tween.Fade(card, 1, 0.3f);
        }
    }

    private void DestroyTrailers()
    {
        foreach (var trailer in trailers) trailer.Node.Destroy();
        trailers.Clear();
        indicatorsPanel.DestroyChildren();
        ready = false;
    }
}
