using System.Globalization;

namespace Tavelo.App.Scripts;

/// <summary>
/// The bow on the 3D scene. The player holds the arrow's feathers, pulls them back and sideways, and lets go; the arrow
/// is aimed at the zone opposite the pull and flies as fast as the pull was long. The show's side scores each arrow.
/// </summary>
public sealed class BowController : Component, IPressHandler, IKeyHandler
{
    /// <summary>The arrows that wait beside the one on the bow.</summary>
    public const int Reserve = 9;

    private const float ShortestPull = 0.1f, RestingPull = 0.01f, SnapBack = 0.8f, StrengthByDepth = 200, ScoringSeconds = 1.5f;
    private const int TestArrows = 500;

    /// <summary>The view whose camera the touches go through.</summary>
    public required SpaceView camara;

    /// <summary>The feathers while they are held.</summary>
    public SpaceObject? plumas;

    public bool flechaCogida;
    public Vector3 originPlumas;

    public required SpaceObject arrowController;

    /// <summary>What the bow and the arrow point at, in front of the bow.</summary>
    public required SpaceObject targetAim;

    /// <summary>Where the string is pulled, and where it rests.</summary>
    public required SpaceObject tensor, origin;

    public required SpaceObject bowRef, LRopeConnector, RRopeConnector;
    public required Line rope;
    public required float timeBetweenArrows;
    public bool releaseRope, shootArrow;
    public float strength;
    public int scale = 256;

    /// <summary>The arrows in reserve, hidden from the last as they are used.</summary>
    public required IReadOnlyList<Node> arrowList;

    public int currentArrow = Reserve;
    /// <summary>The last hit of the aim.</summary>
    public RayHit? hit;
    public DirectionController? dirSelected;
    public readonly ArrowData arrowData = new();

    /// <summary>What the bow shows while the next arrow comes, after the last one, and when the game ends before that.</summary>
    public required Node canvasReloading, canvasFinal, canvasTimeUp;

    /// <summary>Shows the last arrow's score for a moment.</summary>
    public required Node scoring;

    public required Label scoreText, totalScoreText;

    /// <summary>Whether the game is on, so that the bow takes touches.</summary>
    public bool playing;

    private bool touching;

    private bool Touched => touching && playing && Stage.Pointer.IsDown;

    private World World => camara.World;

    public void OnPointerDown(PointerEvent pointer) => touching = true;

    public void OnPointerUp(PointerEvent pointer) => touching = false;

    /// <summary>A test aid for developer accounts: the space key shoots a volley at random zones.</summary>
    public bool OnKey(Key key, bool shift)
    {
        if (key != Key.Space || !Services.Login.IsDeveloper) return false;

        for (var i = 0; i < TestArrows; i++)
        {
            var volley = new ArrowData { arrowDirection = Stage.Random.Next(0, 20), arrowSpeed = float.Lerp(0.2f, 0.9f, Stage.Random.NextSingle()) };
            SendArrowInfo(volley).Forget();
        }

        return true;
    }

    public void CheckScoreSocket(string msgData)
    {
        try
        {
            if (!AzureWebPubSubManager.TryParseAzureSocketData(msgData, out var message)) return;

            Log.Info("MSGDATA: " + msgData);
            if (!message.topic.Is("socket_arrow_screen")) return;
            if (!Json.TryRead(msgData, out ArrowScreenSocketMessage? arrow)) return;

            Log.Info($"{Services.Player.Id}---{arrow.player_id}");
            if (arrow.player_id != Services.Player.Id) return;

            Log.Info("DENTRO DEL SCORE RECIBIDO CORRECTAMENTE");
            var total = checked(int.Parse(totalScoreText.Text, CultureInfo.InvariantCulture) + int.Parse(arrow.score ?? "", CultureInfo.InvariantCulture));
            scoreText.Text = arrow.score!;
            EventsService.OnArrowUpdateTotalScore.Raise(total);
            totalScoreText.Text = total.ToText();

            scoring.Active = true;
            Invoke(ResetScoreAnim, ScoringSeconds);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"❌ Error en CheckSocket(): {error.Message} 📤 Mensaje original: {msgData}");
        }
    }

    public async Task SendArrowInfo(ArrowData pData)
    {
        var pin = Services.Timeline.GetShowData()?.session_pin ?? "";
        var message = new ArrowPlayerSocketMessage(
            Services.Player.Id,
            Services.Player.data.player.team,
            pData.arrowDirection.ToText(),
            pData.arrowSpeed.ToString("0.###", CultureInfo.InvariantCulture),
            pin,
            "mobile",
            Services.Keys.DeviceId);
        await AzureWebPubSubManager.Instance.SendToGroup(pin, message);
    }

    /// <summary>Each step while the string snaps back; once it rests, the arrow flies.</summary>
    public void ReleaseRope()
    {
        if (Pull() > RestingPull)
        {
            tensor.Position = Vector3.Lerp(tensor.Position, origin.Position, SnapBack);
            return;
        }

        Invoke(NextArrow, timeBetweenArrows);
        shootArrow = true;
        tensor.Position = origin.Position;
        releaseRope = false;
    }

    /// <summary>Puts the next arrow on the bow, if one is left; the last one flies on.</summary>
    public void NextArrow()
    {
        Log.Info("Chivato_1");
        if (currentArrow <= 0) return;

        Log.Info("Chivato_2");
        AimAhead();
        currentArrow--;
        arrowList[currentArrow].Active = false;
        canvasReloading.Active = false;
        Nock();
        bowRef.LookAt(targetAim.Position);
        plumas?.LocalPosition = Vector3.Zero;
        shootArrow = false;
    }

    public void ResetScoreAnim() => scoring.Active = false;

    /// <summary>Ends the game: the bow takes no more touches, and says so unless the last arrow already has.</summary>
    public void Stop()
    {
        playing = canvasReloading.Active = false;
        canvasTimeUp.Active = !canvasFinal.Active;
    }

    protected override void OnEnable()
    {
        totalScoreText.Text = "0";
        canvasReloading.Active = canvasFinal.Active = canvasTimeUp.Active = scoring.Active = false;

        // A show that ended with the feathers held leaves them where they were.
        if (plumas is { Collider: { } grip }) (plumas.LocalPosition, grip.Enabled, plumas, flechaCogida) = (Vector3.Zero, true, null, false);
        (dirSelected, hit) = (null, null);

        tensor.Position = origin.Position;
        AimAhead();
        Nock();
        bowRef.LookAt(targetAim.Position);
        (releaseRope, shootArrow, currentArrow) = (false, false, Reserve);
        originPlumas = World.Root.Find("Plumas")!.Position;
        foreach (var arrow in arrowList) arrow.Active = true;
        rope.SetPoint(1, Vector3.Zero);
        Listen(EventsService.OnAzureSocketReceived, CheckScoreSocket);
    }

    protected override void FixedUpdate()
    {
        if (shootArrow) arrowController.Translate(new Vector3(0, 0, strength));
        else if (Touched) Hold();
        else LetGo();

        bowRef.LookAt(targetAim.Position);
        rope.SetPoint(0, LRopeConnector.Position);
        rope.SetPoint(1, tensor.Position);
        rope.SetPoint(2, RRopeConnector.Position);
    }

    /// <summary>How far the string is pulled, in the bow's measure.</summary>
    private float Pull() => Vector3.Distance(tensor.Position, origin.Position) * scale;

    private void LetGo()
    {
        if (Pull() > ShortestPull && flechaCogida && plumas is { Collider: { } grip } feathers)
        {
            flechaCogida = false;
            feathers.Position = originPlumas;
            grip.Enabled = true;
            if (releaseRope) return;
            if (playing) Shoot();
            else Unstring();
        }

        if (releaseRope) ReleaseRope();
    }

    /// <summary>A pull that the game's end interrupts shoots nothing: the string goes back to rest.</summary>
    private void Unstring()
    {
        tensor.Position = origin.Position;
        AimAhead();
        Nock();
    }

    private void Shoot()
    {
        (currentArrow <= 0 ? canvasFinal : canvasReloading).Active = true;
        releaseRope = true;
        strength = Math.Abs(tensor.Position.Z * StrengthByDepth);
        arrowData.arrowDirection = dirSelected?.index ?? NearestZone(Ray.Between(arrowController.Position, targetAim.Position)).index;
        arrowData.arrowSpeed = strength;
        SendArrowInfo(arrowData).Forget();
    }

    private void Hold()
    {
        if (World.Raycast(camara.RayThrough(Stage.Pointer.Position)) is { } touched)
        {
            switch (touched.Tag.ToLowerInvariant())
            {
                case "plumas" when !flechaCogida:
                    Stage.Host.Device.Vibrate();
                    (flechaCogida, plumas) = (true, touched.Object);
                    plumas.Collider!.Enabled = false;
                    break;
                case "suelo" when flechaCogida:
                    plumas!.Position = plumas.Position with { X = touched.Point.X, Z = touched.Point.Z };
                    Follow();
                    break;
                case "carcaj" when flechaCogida:
                    plumas!.Position = plumas.Position with { X = touched.Point.X };
                    Follow();
                    break;
            }
        }

        var aim = Ray.Between(arrowController.Position, targetAim.Position);
        hit = World.Raycast(aim);
        var zone = hit?.Object as DirectionController ?? NearestZone(aim);
        if (zone != dirSelected) Log.Info(zone.Name);
        dirSelected = zone;
        Nock();
    }

    /// <summary>The string follows the feathers, and the aim goes to the other side.</summary>
    private void Follow()
    {
        tensor.Position = plumas!.Position;
        targetAim.LocalPosition = targetAim.LocalPosition with { X = -plumas.LocalPosition.X };
    }

    private void AimAhead() => targetAim.LocalPosition = targetAim.LocalPosition with { X = 0 };

    /// <summary>The arrow on the string, pointing at the aim.</summary>
    private void Nock()
    {
        arrowController.Position = tensor.Position;
        arrowController.LookAt(targetAim.Position);
    }

    /// <summary>An aim that misses every zone takes the one that it passes nearest.</summary>
    private DirectionController NearestZone(Ray aim) => World.Objects.OfType<DirectionController>().MinBy(zone =>
    {
        var towards = zone.Position - aim.Origin;
        return Vector3.Cross(towards, aim.Direction).Length() / Math.Max(Vector3.Dot(towards, aim.Direction), 1e-6f);
    })!;
}
