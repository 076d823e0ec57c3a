namespace Tobble.Engine;

/// <summary>The parameters and the layered state machines that an animator plays.</summary>
public class AnimatorController : Asset
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<ParameterId, int> _parameterSlots = [];
    private readonly List<AnimatorLayer> _layers = [];
    private readonly Dictionary<AnimationClip, int[]> _channelSlots = [];

    public AnimatorController(string name)
    {
        Name = name;
        AddLayer("Base");
    }

    private protected AnimatorController(AnimatorController original) =>
        (Name, _parameters, _parameterSlots, _layers) = (
            original.Name,
            original._parameters,
            original._parameterSlots,
            original._layers
        );

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>The clips that really play, overrides taken into account.</summary>
    public IEnumerable<AnimationClip> Clips => AuthoredClips.Select(Resolve);

    /// <summary>Everything that a clip played so far animates. It only ever grows, so slots stay valid.</summary>
    internal List<Channel> Channels { get; } = [];

    private protected IEnumerable<AnimationClip> AuthoredClips =>
        _layers.SelectMany(layer => layer.States).SelectMany(state => state.Blend.Clips).Distinct();

    /// <summary>A controller that plays one clip from the start.</summary>
    public static AnimatorController Of(AnimationClip clip)
    {
        var controller = new AnimatorController(clip.Name);
        controller.AddState(clip);
        return controller;
    }

    public AnimatorController WithFloat(string name, float value = 0) => With(ParameterKind.Float, [name], value);

    public AnimatorController WithInts(params string[] names) => With(ParameterKind.Int, names);

    public AnimatorController WithBools(params string[] names) => With(ParameterKind.Bool, names);

    public AnimatorController WithTriggers(params string[] names) => With(ParameterKind.Trigger, names);

    public bool HasParameter(string name) => _parameterSlots.ContainsKey(name);

    /// <summary>A later layer replaces, or adds to, only what its playing clips animate.</summary>
    public AnimatorLayer AddLayer(string name, bool isAdditive = false)
    {
        _layers.Add(new AnimatorLayer(this, name, isAdditive));
        return _layers[^1];
    }

    /// <summary>Adds to the base layer, whose first state is the one that the animator starts in.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null) => _layers[0].AddState(name, clip);

    public AnimatorState AddState(AnimationClip clip) => _layers[0].AddState(clip);

    public AnimatorState AddState(string name, ClipBlend blend) => _layers[0].AddState(name, blend);

    public Transition FromAny(AnimatorState target, float fade = 0) => _layers[0].FromAny(target, fade);

    internal virtual AnimationClip Resolve(AnimationClip clip) => clip;

    internal bool TryGetSlot(ParameterId parameter, out int slot) => _parameterSlots.TryGetValue(parameter, out slot);

    internal int SlotOf(string parameter) =>
        TryGetSlot(parameter, out var slot)
            ? slot
            : throw new ArgumentException($"{Name} has no parameter \"{parameter}\".", nameof(parameter));

    /// <summary>For each track of the clip, its place in <see cref="Channels"/>.</summary>
    internal int[] SlotsOf(AnimationClip clip) => _channelSlots.TryGetValue(clip, out var slots) ? slots : Enrol(clip);

    internal void EnrolClips()
    {
        if (_channelSlots.Count > 0)
            return;
        foreach (var clip in Clips)
            SlotsOf(clip);
    }

    private int[] Enrol(AnimationClip clip)
    {
        Channels.AddRange([.. clip.Tracks.Select(track => track.Channel).Except(Channels)]);
        return _channelSlots[clip] = [.. clip.Tracks.Select(track => Channels.IndexOf(track.Channel))];
    }

    private AnimatorController With(ParameterKind kind, string[] names, float value = 0)
    {
        foreach (var name in names)
        {
            _parameterSlots.Add(name, _parameters.Count);
            _parameters.Add(new AnimatorParameter(name, kind, value));
        }
        return this;
    }
}
