namespace Tobble.Content;

/// <summary>The pieces that the templates of characters, props and cars have in common.</summary>
internal static class EntityParts
{
    /// <summary>Adds a ball-shaped trigger volume, as a child with a relay.</summary>
    public static (TriggerRelay Relay, SphereCollider Sphere) AddVolume(
        this SceneObject parent,
        string name,
        float radius
    )
    {
        var volume = parent.AddChild(name);
        volume.Layer = GameLayers.Detection;
        return (
            volume.Add<TriggerRelay>(),
            volume.Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = radius,
                    Center = Vectors.Up * 0.5f,
                }
            )
        );
    }

    /// <summary>
    /// Add it before the entity: when a chunk unloads, the marker then lets go first and the entity registers it again, so
    /// that guidance can still point at it.
    /// </summary>
    public static MissionTarget AddMarker(this SceneObject entity, VerbType verb, Context context) =>
        entity.Add(
            new MissionTarget
            {
                verbType = verb,
                context = GenericContext.Of(context),
                Enabled = false,
            }
        );

    /// <summary>Left off for the entity to switch on once it is set up.</summary>
    public static EnableInChunkElement AddChunkElement(this SceneObject entity) =>
        entity.Add(new EnableInChunkElement { Enabled = false });

    /// <summary>Lets a renderer flash and fade on its own.</summary>
    public static InstancedRenderer Instanced(this Renderer renderer)
    {
        var instanced = renderer.SceneObject.Add<InstancedRenderer>();
        instanced.ResetAll();
        return instanced;
    }
}
