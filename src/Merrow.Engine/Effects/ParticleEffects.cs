namespace Merrow.Engine.Effects;

/// <summary>Chainable steps that add particles: <c>chest.Particles(Sparkles).OnDemand()</c>.</summary>
public static class ParticleEffects
{
    /// <summary>Adds a child that plays whenever it is shown: in the interface under an element, else in the world.</summary>
    public static Particles Particles(
        this ISceneMember parent, ParticleStyle style, string name = "Particles", bool isOnTop = false) =>
        parent.Object.Child(name).Add(() => new Particles(style, isOnTop));

    /// <summary>Makes the effect wait for <see cref="Effects.Particles.Play"/>.</summary>
    public static Particles OnDemand(this Particles particles)
    {
        particles.PlaysOnEnable = false;
        particles.Stop();
        particles.Clear();
        return particles;
    }
}
