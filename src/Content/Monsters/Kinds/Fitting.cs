namespace Zarvok2.Content;

/// <summary>Hangs effects on a monster's template. They keep their size in world units, whatever the figure's.</summary>
public static class Fitting
{
    extension(Puppet figure)
    {
        /// <summary>An effect at the figure's feet.</summary>
        public ParticleEmitter Effect(string name, ParticleEmitter effect) => figure.Holder(name).Add(effect);

        /// <summary>An effect that rides on a bone.</summary>
        public ParticleEmitter Effect(string name, string bone, ParticleEmitter effect) =>
            figure.Mount(bone, name, scale: 1 / figure.Owner.LocalScale.X).Add(effect);

        /// <summary>A child at the figure's feet, whose own children are placed in world units.</summary>
        public SceneObject Holder(string name) => figure.Owner.Child(name).Scaled(1 / figure.Owner.LocalScale.X);
    }

    /// <summary>Registers a species with a class whose fields the fittings set.</summary>
    public static void Register<T>(this Species species, MonsterVoice voice, Action<T, Puppet>? fittings = null)
        where T : Attacker, new() => (species.As<T>(voice) with { Fittings = fittings }).Register();
}
