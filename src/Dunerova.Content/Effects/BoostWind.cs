namespace Dunerova.Content;

/// <summary>Blows for as long as the bus goes faster than it cruises.</summary>
internal sealed class BoostWind(Level level, ParticleEmitter wind) : Component
{
    protected override void OnCreate() => wind.Loop = true;

    protected override void OnFrame() => wind.Emits = level.stat == LevelState.Race && level.speed < level.maxSpeed;
}
