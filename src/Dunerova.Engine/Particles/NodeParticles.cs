namespace Dunerova.Engine;

/// <summary>Starts and stops an effect made of several emitters.</summary>
public static class NodeParticles
{
    public static void PlayParticles(this Node node) =>
        node.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());

    public static void StopParticles(this Node node) =>
        node.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Stop());
}
