namespace Dunerova.Game;

// How the trip is seen: zoom, camera sway, and the parallax of distance and tilt.
public sealed partial class Level
{
    private const float ZoomPerStep = 2.5f * Time.Step;
    private const float DodgeZoom = 0.35f;

    /// <summary>How much wider than at rest the view may grow on the road to keep the bus in it.</summary>
    private const float MostExtraZoom = 1;

    /// <summary>The widest view of a crash, whose camera stands higher. The backdrop is drawn to fill both.</summary>
    private const float WidestCrashView = 5.3f;

    /// <summary>The road that the bus keeps below it in the view, in world units.</summary>
    private const float RoadMargin = 0.2f;

    private readonly List<SpritePart> bodyParts = [];

    /// <summary>The furthest sway, as the sine of half the angle: about 14 degrees.</summary>
    private const float MaxSway = 0.12f;

    /// <summary>The cover rolls about 7 degrees at most, so that its riders' heads stay clear of the title.</summary>
    private const float CoverSway = 0.06f;
    private const float SwayPerStep = 2 * Time.Step;
    private const float TiltReach = 0.35f;

    /// <summary>True while a crash zooms the view out.</summary>
    public bool docrashcamera;

    /// <summary>1 while a dodge zooms the view in.</summary>
    public int dofrontcamera;

    private float camRotation = MaxSway;
    private float camRotationSpawnRate;
    private float timeSinceLastCamRotation;

    private Backdrop bgRend = null!;
    private float[] bgRendOffsets = [];

    private static Node MainCamera => Live.Ui.mainCamera.Node;

    private static Node CharCamera => Live.Ui.charCamera.Node;

    private static float NextSwaySeconds() => Rng.Range(10, 15);

    private void BuildBackdrop()
    {
        bgInst = bgImage.Make(new Vector2(0, 2), Node);
        bgRend = bgInst.GetInChildren<Backdrop>();
        bgRendOffsets = [.. bgRend.Layers.Select(layer => layer.Offset.Y)];
    }

    private void CentreCamera() => MainCamera.Position = Vector2.Zero;

    /// <summary>Only on the road can the bus leave the view: it jumps, rolls with the sway and dodges.</summary>
    private bool IsViewKeptOnBus =>
        !isDemoLevel && stat is LevelState.Race or LevelState.TutorialPaused or LevelState.End;

    private void ZoomCamera()
    {
        var camera = Live.Ui.mainCamera;
        float rest = Live.Ui.orthographicSizeConst;

        // On the road, closing in waits until the bus is well clear of the bottom edge, so that the view does not
        // throb there. Anywhere else nothing widens the view for the bus, and it comes back to rest unhindered.
        bool mayCloseIn = !IsViewKeptOnBus || camera.Size - ZoomPerStep > 2 * RoadMargin - LowestPointOfBus(camera);
        if (docrashcamera)
            camera.Size += camera.Size < rest + flyHeight ? ZoomPerStep : 0;
        else if (dofrontcamera == 1)
            camera.Size -= camera.Size > rest - DodgeZoom && mayCloseIn ? ZoomPerStep : 0;
        else if (!isDemoLevel && camera.Size > rest && mayCloseIn)
            camera.Size -= ZoomPerStep;
        else if (!isDemoLevel && camera.Size < rest - 0.05f)
            camera.Size += ZoomPerStep;
    }

    /// <summary>
    /// Widens the view, once everything has moved in a tick, as far as it takes to show the whole bus with some road
    /// below it: in a rolled view at the top of a high jump, against a wall or in a dodge it would leave the bottom.
    /// </summary>
    private void KeepBusInView()
    {
        var camera = Live.Ui.mainCamera;
        if (!IsViewKeptOnBus)
            return;

        float widest = docrashcamera ? WidestCrashView : Live.Ui.orthographicSizeConst + MostExtraZoom;
        float needed = Math.Min(widest, RoadMargin - LowestPointOfBus(camera));
        if (needed > camera.Size)
            camera.Size = needed;
    }

    /// <summary>How far below the middle of the view the bus reaches, tyres and bodywork, in world units.</summary>
    /// <remarks>It runs twice a tick, so it allocates nothing.</remarks>
    private float LowestPointOfBus(Camera camera)
    {
        float lowest = Math.Min(LowestPointOf(_wheel1), LowestPointOf(_wheel2));

        // The parts of the body as rectangles: behind the rear wheel a climbing bus reaches lower than its tyres.
        // Each part's rectangle is the whole drawing's, so a part that swings about its joint, as the hood and the
        // flag do, is taken where it hangs at rest: swung, its rectangle would reach far below what is drawn.
        var body = _body.currentBody;
        var bodyToWorld = body.ToWorld;
        body.AllInChildren(bodyParts);
        foreach (var part in bodyParts)
        {
            if (part.Sprite is not { } picture || part.Node.Parent != body)
                continue;

            var (joint, extent) = (part.Node.LocalPosition, picture.Extent);
            for (var corner = 0; corner < 4; corner++)
            {
                var point = Vector2.Transform(extent.Corner(corner) + joint, bodyToWorld);
                lowest = Math.Min(lowest, camera.WorldToScreen(point).Y);
            }
        }

        return lowest / PixelsPerUnitIn(camera);

        float LowestPointOf(RotateWheel wheel)
        {
            if (wheel.wheelImg is not { Sprite: { } tyre } picture)
                return float.MaxValue;

            var toWorld = picture.Node.ToWorld;
            float radius = tyre.Size.Y / 2 / Sprite.PixelsPerUnit * new Vector2(toWorld.M21, toWorld.M22).Length();
            return camera.WorldToScreen(picture.Node.Position).Y - radius * PixelsPerUnitIn(camera);
        }
    }

    private static float PixelsPerUnitIn(Camera camera) => Canvas.Height / 2 / camera.Size;

    /// <summary>Rolls the view slowly, so that the flat road seems to climb and fall.</summary>
    private void SwayCamera()
    {
        if (crashing || stat != LevelState.Race || endTrigger || showingAttackTutorial)
            return;

        timeSinceLastCamRotation += Time.Step;
        if (timeSinceLastCamRotation >= camRotationSpawnRate)
        {
            timeSinceLastCamRotation = 0;
            camRotationSpawnRate = NextSwaySeconds();
            float widest = isDemoLevel ? CoverSway : MaxSway;
            camRotation = Rng.Range(-widest, widest);
        }

        float toGo = camRotation - MathF.Sin(float.DegreesToRadians(MainCamera.Rotation) / 2);
        if (Math.Abs(toGo) <= Time.Step)
            return;

        MainCamera.Rotation += Math.Sign(toGo) * SwayPerStep;
        bgInst.Rotation += Math.Sign(toGo) * SwayPerStep;
    }

    /// <summary>Shifts the backdrop, and at a stop the whole stage, with the tilt of the device.</summary>
    public void MoveGyro(bool moveRoad)
    {
        var lean = GameManager.inst._defaultgyroAcceleration - GameManager.inst._gyroAcceleration;
        var tilt = new Vector2(lean.X, lean.Y);
        for (int depth = 1; depth < bgRend.Layers.Count; depth++)
            ShiftBackdropLayer(depth, tilt * depth / (moveRoad ? 50 : 60));
        if (!moveRoad)
            return;

        var shift = -TiltReach * tilt;
        var stopRest = stat == LevelState.End ? new Vector2(ArrivalX, CityY) : StopPosition;
        Drift(busStopInst, stopRest, shift, 0.25f);
        Drift(roadHolder, Vector2.Zero, 2 * shift, 0.25f);

        // On arrival these two still belong to the city that was left behind.
        if (stat != LevelState.Waiting)
            return;

        Drift(cityBgInst, StopPosition, shift, 0.5f);
        if (busStopShopInst is not null)
            Drift(busStopShopInst, ShopPosition, shift, 0.25f);
    }

    private void ShiftBackdropLayer(int depth, Vector2 tilt)
    {
        float travelled = stat is LevelState.Race or LevelState.End ? dist : 0;
        float scroll = (0.002f * depth + 0.005f) * travelled / (depth == 1 ? 1000 : 1);
        float rise = (depth - 2.2f) * (0.002f * depth + 0.05f) * (busInst.Y - BusLaneY);
        var rest = new Vector2(scroll, bgRendOffsets[depth] + rise);
        var aim = rest - new Vector2(tilt.X, tilt.Y / 1.5f);

        var layer = bgRend.Layers[depth];
        var slack = new Vector2(0.1f);
        layer.Offset = Vector2.Clamp(Vector2.Lerp(layer.Offset, aim, 0.1f), rest - slack, rest + slack);
    }

    private static void Drift(Node piece, Vector2 rest, Vector2 shift, float verticalReach)
    {
        var reach = new Vector2(TiltReach, verticalReach);
        piece.Position = Vector2.Clamp(Vector2.Lerp(piece.Position, rest + shift, 0.15f), rest - reach, rest + reach);
    }
}
