namespace Dunerova.Game;

// The exhaust, and the smoke of a worn engine.
public sealed partial class BusBody
{
    private const float SmokingEngineShare = 0.5f;
    private const float ShortestPuffInterval = 0.03f;
    private static readonly Vector2 DefaultEnginePosition = new(3, 0);

    public Node exhaustEffect = null!;

    /// <summary>Engine smoke, from the most worn engine to the least.</summary>
    public Template[] effects = [];
    public Node? currentDamageEffect;

    /// <summary>The puffs of a kicked hood, from the most worn engine to the least.</summary>
    public Template[] burstEffects = [];
    public Template? burstStartEffect;

    private int currentDamageEffectNumber = -1;
    private float engineDurabilityPersents = 1;
    private bool psActive = true;
    private float worldSpeed;
    private List<ParticleEmitter> exhaustEmitters = [];
    private List<ParticleEmitter> smokeEmitters = [];

    public Vector2 enginePos => currentBody.Find("enginePosition")?.Position ?? DefaultEnginePosition;

    public void SetEngineDurability(float persents)
    {
        engineDurabilityPersents = Math.Min(persents / SmokingEngineShare, 1);
        int number = persents > SmokingEngineShare ? -1 : ByEngineWear(effects);
        if (number != currentDamageEffectNumber)
        {
            currentDamageEffectNumber = number;
            currentDamageEffect?.Destroy();
            currentDamageEffect = number < 0 ? null : effects[number].Make(enginePos, Node);
            smokeEmitters = currentDamageEffect?.AllInChildren<ParticleEmitter>() ?? [];
            ControllSpeed(worldSpeed);
        }

        // The smoke outlives a change of body, and the new engine may sit elsewhere.
        if (currentDamageEffect is not null)
            currentDamageEffect.Position = enginePos;
    }

    /// <summary>Lets the smoke drift back with the road, and the exhaust puff faster with speed.</summary>
    public void ControllSpeed(float speed)
    {
        worldSpeed = speed;
        foreach (var emitter in smokeEmitters)
            Blow(emitter, speed);
        TuneExhaust(speed, Math.Max(speed * 0.25f / 12 + 0.3f, ShortestPuffInterval));
    }

    /// <summary>False slows the smoke down while the bus hangs in the air.</summary>
    public void ActivatePs(bool how)
    {
        psActive = how;
        foreach (var emitter in smokeEmitters.Concat(exhaustEmitters))
            emitter.SimulationSpeed = how ? 1 : 0.35f;
        if (exhaustEffect.TryGetInChildren<Animator>() is { } pipe)
            pipe.Speed = how ? 1 : 0.1f;
    }

    public void AddBurstOnStart()
    {
        TuneExhaust(-10, ShortestPuffInterval);
        SizeExhaust(1.25f);
        canMoveHoodDown = true;
        Cancel(ReturnBackToNormal);
        After(2, ReturnBackToNormal);
    }

    private void ReturnBackToNormal()
    {
        ControllSpeed(worldSpeed);
        SizeExhaust(1);
    }

    private void PuffFromEngine() => burstEffects[ByEngineWear(burstEffects)].Make(enginePos, Node);

    private int ByEngineWear(Template[] worstFirst) => (int)(engineDurabilityPersents * (worstFirst.Length - 1));

    private void TuneExhaust(float wind, float puffInterval)
    {
        foreach (var emitter in exhaustEmitters)
        {
            Blow(emitter, wind);
            if (emitter.Emits)
                emitter.BurstInterval = puffInterval;
        }
    }

    private void SizeExhaust(float multiplier)
    {
        foreach (var emitter in exhaustEmitters.Where(emitter => emitter.Emits))
            emitter.SizeMultiplier = multiplier;
    }

    private static void Blow(ParticleEmitter emitter, float wind)
    {
        if (emitter.Force is { } force)
            emitter.Force = force with { X = wind };
    }
}
