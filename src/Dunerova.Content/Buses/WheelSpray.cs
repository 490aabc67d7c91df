namespace Dunerova.Content;

/// <summary>Swaps a wheel's dust for spray while the wheel runs through water.</summary>
internal sealed class WheelSpray(ParticleEmitter[] onLand, ParticleEmitter[] inWater) : Component
{
    protected override void OnFrame()
    {
        bool isWet = Live.Level.IsWaterAt(Node.X);
        foreach (var emitter in onLand)
            emitter.Emits = !isWet;
        foreach (var emitter in inWater)
            emitter.Emits = isWet;
    }
}
