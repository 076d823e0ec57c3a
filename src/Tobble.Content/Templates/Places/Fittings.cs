namespace Tobble.Content;

/// <summary>The small parts that every place in a world is put together from.</summary>
internal static class Fittings
{
    private const float VolumeHeight = 3;

    /// <summary>Kept free round a standing figure's model, so that whoever walks up to him stops short of touching him.</summary>
    private const float Room = 0.3f;

    /// <summary>
    /// How much further a standing figure's body reaches towards the camera and away from it than to his sides. The
    /// camera looks down at 45 degrees along the streets, so one who stood in front of him nearer than a figure is tall
    /// would be drawn over him, and one behind him would stand in his picture; still, whoever stops there is within a
    /// talker's reach.
    /// </summary>
    private const float Depth = 0.6f;

    /// <summary>How much wider a walker's room among others is than his model.</summary>
    private const float WalkersElbowRoom = 0.15f;

    private static readonly Quaternion AlongTheSightline = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static Conditions AfterTurf(int progression) =>
        new() { events = Conditions.Events.ProgressionIndex, progressionIndex = progression };

    extension(SceneObject place)
    {
        public SceneObject Spot(string name, Vector3 position = default, float yaw = 0) =>
            place.Put(new SceneObject(name), position, yaw);

        public SceneObject Put(SceneObject child, Vector3 position, float yaw = 0)
        {
            (child.Transform.LocalPosition, child.Transform.LocalRotation) = (position, Rotations.Yaw(yaw));
            return place.AddChild(child);
        }

        /// <summary>Adds scenery, which has no ink line.</summary>
        public MeshRenderer Show(Mesh mesh, Vector3 position = default, float yaw = 0, Shadows shadows = Shadows.Moving)
        {
            var renderer = place.Put(mesh.ToObject(Material.Toon), position, yaw).Require<MeshRenderer>();
            renderer.Shadows = shadows;
            return renderer;
        }

        /// <summary>Adds a flat, see-through mesh that lies on the ground.</summary>
        public MeshRenderer Decal(Mesh mesh, Vector3 position = default)
        {
            var renderer = place.AddMesh(mesh, position + Vectors.Up * 0.02f, Material.Unlit);
            // Under the marks that are drawn over the ground's paint, such as the trail to a target.
            (renderer.Shadows, renderer.SortingOrder) = (Shadows.None, Renderer.GroundOrder - 1);
            return renderer;
        }

        /// <summary>Adds a box that nobody can walk or shoot through, standing on a point.</summary>
        public SceneObject Obstacle(Vector3 size, Vector3 foot = default)
        {
            var wall = place.Spot("Wall", foot);
            wall.Layer = GameLayers.Wall;
            wall.Add(new BoxCollider { Size = size, Center = Vectors.Up * size.Y / 2 });
            return wall;
        }

        /// <summary>Makes this object a round trigger volume.</summary>
        public Collider Senses(float radius, int layer = GameLayers.Trigger)
        {
            place.Layer = layer;
            return place.Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = radius,
                    Center = Vectors.Up * 0.8f,
                }
            );
        }

        /// <summary>Makes this object a trigger volume over a rectangle of ground.</summary>
        public Collider Senses(Vector2 size)
        {
            place.Layer = GameLayers.Trigger;
            return place.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = size.OnGround(VolumeHeight),
                    Center = Vectors.Up * VolumeHeight / 2,
                }
            );
        }

        /// <summary>Adds a goal for missions. It starts switched off: whoever owns it announces it.</summary>
        public MissionTarget Goal(VerbType verb, Context context, Vector3 position = default) =>
            place.Spot($"{verb} goal", position).AddMarker(verb, context);

        /// <summary>
        /// Gives a figure who stays where this object stands a body: a capsule, lying along the camera's line, that
        /// holds the player off, and a right of way for those who walk the navigation area.
        /// </summary>
        public void StandsInTheWay(CharacterLook look)
        {
            var girth = look.Girth + Room;
            var body = place.Put(new SceneObject("Body"), Vectors.Up);
            (body.Layer, body.Transform.Rotation) = (GameLayers.Character, AlongTheSightline);
            body.Add(new CapsuleCollider { Radius = girth, Height = 2 * (girth + Depth) });
            place.Add(new RightOfWay { Body = girth - WalkersElbowRoom });
        }

        /// <summary>Adds a figure who keeps a shop or a stall and stands in the way of whoever walks there.</summary>
        public Animator Keeper(CharacterLook look, Vector3 position, float yaw = 180)
        {
            var keeper = place.Bystander(look, position, yaw);
            keeper.SceneObject.StandsInTheWay(look);
            return keeper;
        }

        /// <summary>
        /// Adds a figure who stays in place, looking south unless turned, and has no body. On game time, which stops
        /// while the camera visits a place, he is still while the player is far away.
        /// </summary>
        public Animator Bystander(CharacterLook look, Vector3 position, float yaw = 180, Clock clock = Clock.Game)
        {
            var figure = look.Build();
            place.Put(figure.Root, position, yaw);
            var animator = figure.Animate(clock: clock);
            if (clock == Clock.Game)
                figure.Root.Add(
                    new AnimateInChunkElement
                    {
                        m_posers = [animator, .. figure.Root.GetAllInChildren<SettlingGrip>(includeInactive: true)],
                    }
                );
            return animator;
        }

        /// <summary>Adds a picture in this object's own plane. Later layers are drawn over earlier ones.</summary>
        public SpriteRenderer Sticker(Sprite? sprite, float size, float x = 0, float y = 0, int layer = 0) =>
            place
                .Spot(sprite?.Name ?? "Sticker", new Vector3(x, y, -0.12f))
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = sprite,
                        Size = new Vector2(size),
                        SortingOrder = layer,
                    }
                );

        /// <summary>Adds a line of text in this object's own plane, in metres.</summary>
        public Label Caption(string text, float size, float x, float y, float width) =>
            place.Spot("Caption", new Vector3(x, y, -0.15f)).Transform.Text(text, size).Sized(width, size * 1.4f);

        /// <summary>Adds an empty child that faces the camera.</summary>
        public SceneObject Upright(string name, Vector3 position)
        {
            var child = place.Spot(name, position);
            child.Transform.LocalRotation = CameraRig.Facing;
            return child;
        }

        /// <summary>Adds the name board of a building.</summary>
        public void Signboard(string text, Tone tone, Vector3 position)
        {
            var canvas = place.WorldCanvas("Sign", position);
            canvas.IsOccluded = true;
            canvas.Face(tone, 20, lip: 8).Sized(70 + 30 * text.Length, 72).Text(text, 44).Inset(10, 10, 0, 8);
        }
    }
}
