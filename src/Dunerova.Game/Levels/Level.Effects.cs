namespace Dunerova.Game;

// One-shot effects: dust, debris, and the show round an opening gift box.
public sealed partial class Level
{
    private const int WallCrashEffects = 3;

    /// <summary>Plays a <see cref="LevelEffect"/>, or the debris of a <see cref="CrashType"/>.</summary>
    public void addEffect(string whatType, Vector2 customPosition)
    {
        switch (whatType)
        {
            case LevelEffect.Contact:
                if (MakeEffect(FrontEffect.CaughtLuggage, customPosition, Node, scale: 4) is not null)
                    Live.Play(Sound.SitSmall);
                break;
            case LevelEffect.Acceleration:
                AddStartBurst();
                break;
            case LevelEffect.BusFront:
                MakeEffect(FrontEffect.DodgeDust, customPosition, TileAhead());
                break;
            case LevelEffect.BusLand:
                MakeEffect(FrontEffect.LandingDust, customPosition, TileAhead());
                Live.Play(Sound.Brick);
                Live.Play(Sound.EngineGo, 0.3f);
                break;
            case CrashType.Wall or CrashType.WallTramplin:
                crashEffects[Rng.Int(0, WallCrashEffects)].Make(customPosition, TileAhead());
                break;
            default:
                crashEffects[Rng.Int(WallCrashEffects, crashEffects.Length)].Make(customPosition, TileAhead());
                break;
        }
    }

    /// <summary>Looks up at the sky for a gift box to open in, or with <paramref name="end"/> back down.</summary>
    public void AddRewardSiquence(bool end, string id)
    {
        MainCamera.StopTweens();
        if (end)
        {
            MainCamera.MoveY(0, 2);
            return;
        }

        MainCamera.MoveY(3.3f, 1.7f);
        Live.Ui.AddAndAnimateRewardBox(id);
        After(0.8f, AddRewardGlowEffect);
        After(1.11f, AddSaluteEffect);
    }

    private void AddRewardGlowEffect() => MakeEffect(FrontEffect.RewardGlow, MainCamera.Position, Node, scale: 10);

    private void AddSaluteEffect() => MakeEffect(FrontEffect.Salute, MainCamera.Position, Node, scale: 8);

    private void AddStartBurst()
    {
        if (MakeEffect(FrontEffect.StartBurst, Vector2.Zero, Node) is not { } burst)
            return;

        if (!isDemoLevel)
        {
            burst.Destroy(4);
            return;
        }

        foreach (var emitter in burst.AllInChildren<ParticleEmitter>())
            emitter.Loop = true;
    }

    private Node? MakeEffect(FrontEffect which, Vector2 position, Node parent, float scale = 1)
    {
        var effect = busFrontEffects.ElementAtOrDefault((int)which)?.Make(position, parent);
        if (effect is not null)
            effect.LocalScale = new Vector2(scale);
        return effect;
    }

    /// <summary>A tile that an effect can scroll away with before it is recycled.</summary>
    private Node TileAhead() => Array.Find(roadInst, tile => tile.X > 0) ?? roadInst[0];
}
