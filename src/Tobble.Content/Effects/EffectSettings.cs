namespace Tobble.Content;

/// <summary>Fluent ways to fit a fresh effect into a template. Each reaches all of the effect's systems.</summary>
public static class EffectSettings
{
    extension(ParticleSystem effect)
    {
        public ParticleSystem Under(SceneObject parent, Vector3 position = default)
        {
            effect.Transform.LocalPosition = position;
            parent.AddChild(effect.SceneObject);
            return effect.Each(system => system.SceneObject.Layer = parent.Layer);
        }

        /// <summary>Plays whenever its object is activated.</summary>
        public ParticleSystem AutoPlaying()
        {
            effect.PlayOnActivation = true;
            return effect;
        }

        /// <summary>A template whose copies play at once and then remove themselves.</summary>
        public ParticleSystem Disposable()
        {
            effect.StopAction = ParticleStopAction.Destroy;
            return effect.AutoPlaying();
        }

        public ParticleSystem Scaled(float factor)
        {
            effect.Transform.LocalScale *= factor;
            return effect;
        }

        public ParticleSystem Tinted(Color color) => effect.Each(system => system.StartColor = color);

        public ParticleSystem InRealTime() => effect.Each(system => system.Clock = Clock.Real);

        private ParticleSystem Each(Action<ParticleSystem> change)
        {
            effect.GetAllInChildren<ParticleSystem>().ForEach(change);
            return effect;
        }
    }
}
