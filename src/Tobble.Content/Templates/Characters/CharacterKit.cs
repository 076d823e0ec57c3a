namespace Tobble.Content;

/// <summary>Assembles the template of a walking character, one ability at a time.</summary>
internal sealed class CharacterKit<T>
    where T : HumanoidEntity, new()
{
    private const float Height = 2.1f;
    private const float Radius = 0.5f;

    /// <summary>Wider than the body, or heads and level badges run into each other in a crowd.</summary>
    internal const float ElbowRoom = 0.65f;

    private readonly float _size;

    /// <param name="size">Of the figure that will wear it, for the capsule and the display.</param>
    public CharacterKit(string name, AnimatorController controller, float size = 1, bool isMissionTarget = true)
    {
        (_size, Root) = (size, new SceneObject(name) { Layer = GameLayers.Character });
        var marker = isMissionTarget ? Root.AddMarker(VerbType.Kill, new EntityContext()) : null;
        Body = Root.Add(new Body { IsKinematic = true });
        Skin = Root.Add(
            new HumanoidSkinEntityPlugin
            {
                m_anim = Root.Add(new Animator { Controller = controller }),
                m_skinParent = Root.AddChild("Skin").Transform,
                m_deathPS = Effects.Death().Scaled(size * 0.8f).Under(Root).Inactive(),
                m_footstepPS = Effects.Footstep().Scaled(size).Under(Root),
            }
        );
        Entity = Root.Add(
            new T
            {
                m_missionTarget = marker,
                m_humanoidSkinEntityPlugin = Skin,
                m_collisionCollider = Root.Add(
                    new CapsuleCollider
                    {
                        Radius = Radius * size,
                        Height = Height * size,
                        Center = Vectors.Up * (Height * size / 2),
                    }
                ),
                m_onHitParticles = Effects.Hit().Under(Root).Inactive(),
                m_rangeOffset = Radius * (size - 1),
            }
        );
        DisplayHolder = Root.AddDisplay(Display, 3.05f * size);
    }

    public SceneObject Root { get; }
    public T Entity { get; }
    public Body Body { get; }
    public HumanoidSkinEntityPlugin Skin { get; }
    public UIEntityPlugin Display { get; } = new();
    public SceneObject DisplayHolder { get; }

    private NavAgent Agent =>
        field ??= Root.Add(
            new NavAgent
            {
                Radius = ElbowRoom * _size,
                StoppingDistance = 0.3f,
                Acceleration = 30,
            }
        );

    /// <summary>Builds a skin into the template, for an archetype that chooses none.</summary>
    public CharacterKit<T> Wearing(HumanoidSkin skin)
    {
        Skin.m_skinParent.SceneObject.AddChild(skin.SceneObject);
        return this;
    }

    /// <summary>Comes before the way of moving, which follows its targets.</summary>
    public CharacterKit<T> Fighting(TargetingEntityPlugin targeting, float sight = 1)
    {
        (targeting.m_trigger, targeting.m_triggerCollider) = Root.AddVolume("Detection", sight);
        targeting.m_agent = Entity is PlayerEntity ? null : Agent;
        Entity.m_targetingPlugin = Root.Add(targeting);
        return this;
    }

    public CharacterKit<T> Walking(NPCDisplacementEntityPlugin legs)
    {
        legs.m_agent = Agent;
        return Moving(legs);
    }

    public CharacterKit<T> Walking(BTDisplacementEntityPlugin legs, float speed)
    {
        (legs.m_agent, Agent.Speed) = (Agent, speed);
        return Moving(legs);
    }

    public CharacterKit<T> Moving(DisplacementEntityPlugin legs)
    {
        legs.m_targettingPlugin = Entity.m_targetingPlugin;
        Entity.m_displacementPlugin = Root.Add(legs);
        return this;
    }

    /// <summary>The gang walks right behind the player, and would wall him in whenever he turned back.</summary>
    public CharacterKit<T> InPlayersParty()
    {
        Entity.m_collisionCollider.Party = 1;
        return this;
    }

    /// <summary>For those whom the player cannot fight his way past.</summary>
    public CharacterKit<T> GivingWay()
    {
        Agent.GivesWay = true;
        return this;
    }

    /// <summary>Switched off while the player is far away.</summary>
    public CharacterKit<T> Chunked()
    {
        Entity.m_enableInChunkElement = Root.AddChunkElement();
        return this;
    }

    /// <summary>The shares of his health that a car and an exploding car take.</summary>
    public CharacterKit<T> Losing(float toCars, float toBlasts)
    {
        (Entity.m_healthPercentLostWhenHitByCar, Entity.m_healthPercentLostWhenHitByExplosion) = (toCars, toBlasts);
        return this;
    }
}
