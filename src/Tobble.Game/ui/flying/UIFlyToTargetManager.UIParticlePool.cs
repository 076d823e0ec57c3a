/*
 * Recycles the emitters of one template and makes another when none is free.
 */
namespace Tobble.UI;

public sealed partial class UIFlyToTargetManager
{
    /// <summary>Emitters made from one template. One whose object is inactive is free.</summary>
    public sealed class UIParticlePool
    {
        private readonly Transform parent;
        private readonly CurrencyType currencyType;
        private readonly List<UiEmitter> particleList = [];

        public UIParticlePool(UiEmitter template, Transform parent, CurrencyType currencyType)
        {
            (Template, this.parent, this.currencyType) = (template, parent, currencyType);
            AddNewParticleInPool();
        }

        public UiEmitter Template { get; }

        /// <summary>
        /// Nothing marks the emitter as taken here, so its object has to become active before the
        /// next call, or that call may return the same one.
        /// </summary>
        public UiEmitter GetParticleAvailable() =>
            particleList.Find(static emitter => !emitter.SceneObject.ActiveSelf) ?? AddNewParticleInPool();

        public UiEmitter AddNewParticleInPool()
        {
            var emitter = Scene.Instantiate(Template, parent);
            // Set once, as the emitter stays in this currency's pool for life. Pools of
            // CurrencyType.Unknown skip this, and the sprite is given at each flight.
            if (currencyType != CurrencyType.Unknown)
            {
                emitter.Sprite = GameAssets.current.currencies[currencyType].icon;
                emitter.Name += $"_{currencyType}";
            }

            particleList.Add(emitter);
            return emitter;
        }

        public void Clear()
        {
            foreach (var emitter in particleList.Where(emitter => emitter != null))
            {
                // Listeners go first, so a flight cut short here keeps no hold on the callbacks of
                // its caller.
                emitter.ClearListeners();
                Scene.Destroy(emitter.SceneObject);
            }

            particleList.Clear();
        }
    }
}
