namespace Knockabout.Engine;

/// <summary>Plays an <see cref="AnimationGraph"/> on the nodes below it, or for the ragdoll that reads its pose.</summary>
public sealed class Animator : Component
{
    private AnimationGraph? _graph;
    [Transient] private Performance? _performance;

    /// <summary>Raised with a cue's name when playback passes it.</summary>
    public Signal<string> Cued { get; } = new();

    /// <summary>Another graph starts from its first states; parameters and slots are kept.</summary>
    public AnimationGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            _performance?.Layers.Clear();
        }
    }

    public ClipSlots Slots { get; set; } = new();

    /// <summary>Whether a <see cref="Motor"/> beside it moves the body at <see cref="RootVelocity"/>.</summary>
    public bool RootMotion { get; set; } = true;

    /// <summary>Set when a ragdoll advances it and reads its pose; it then neither ticks nor touches nodes.</summary>
    public bool Driven { get; set; }

    /// <summary>How fast the first layer's clips carry the body now, in the animator's own axes.</summary>
    public Vector3 RootVelocity { get; private set; }

    /// <summary>The <see cref="Clip.Effort"/> of what the first layer is playing.</summary>
    public float Effort { get; private set; }

    /// <summary>The name of the state that the first layer is playing or fading to.</summary>
    public string? State => Layers.Count == 0 ? null : Layers[0].Current.State.Name;

    /// <summary>The joints as of the last advance, numbered by <see cref="JointIndex"/>.</summary>
    internal ReadOnlySpan<JointPose> Pose
    {
        get
        {
            if (Live.Pose.Length != Live.Joints.Rest.Length)
                Sample();

            return Live.Pose;
        }
    }

    private Performance Live => _performance ??= new(new JointSet(Driven ? null : Node));

    private List<LayerPlayer> Layers
    {
        get
        {
            var layers = Live.Layers;
            while (layers.Count < _graph?.Layers.Count)
                layers.Add(new LayerPlayer(_graph.Layers[layers.Count], this, Live.Joints)
                {
                    Weight = layers.Count == 0
                    ? 1 : 0
                });

            return layers;
        }
    }

    public void Set(AnimationParameter parameter, float value) => Live.Values[parameter.Id] = value;

    public void Set(AnimationParameter parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Raises a trigger, which stays raised until a transition spends it.</summary>
    public void Fire(AnimationParameter trigger) => Set(trigger, true);

    public float Number(AnimationParameter parameter) => Live.Values.GetValueOrDefault(parameter.Id);

    public bool Flag(AnimationParameter parameter) => Number(parameter) != 0;

    /// <summary>
    /// Sets how much a layer counts, 0..1; all but the first start at 0. One that the graph lacks is passed over.
    /// </summary>
    public void WeighLayer(int layer, float weight)
    {
        if (layer < Layers.Count)
            Layers[layer].Weight = weight;
    }

    public float WeightOf(int layer) => layer < Layers.Count ? Layers[layer].Weight : 0;

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state) => FadeTo(state, 0);

    /// <summary>Cross-fades to the start of a state, on the first layer that has one of that name.</summary>
    public void FadeTo(string state, float seconds)
    {
        foreach (var player in Layers)
        {
            if (player.Layer.Find(state) is { } found)
            {
                player.Start(found, seconds);
                return;
            }
        }

        Log.Warning($"[Animator] {Node.Name} has no state \"{state}\"");
    }

    /// <summary>Cross-fades over a fraction of the length of the state that is playing.</summary>
    public void FadeToOverFraction(string state, float fraction) =>
        FadeTo(state, Layers.Count == 0 ? 0 : fraction * Layers[0].Current.Length);

    protected override void OnUpdate()
    {
        if (!Driven)
        {
            Advance(Clock.Delta);
            Live.Joints.WriteToNodes(Live.Pose);
        }
    }

    internal int JointIndex(string name) => Live.Joints.IndexOf(name);

    internal bool Spend(AnimationParameter trigger) => Live.Values.Remove(trigger.Id, out var value) && value != 0;

    internal void Advance(float seconds)
    {
        var cues = Live.Cues;
        cues.Clear();
        foreach (var player in Layers)
            player.Advance(seconds, cues);

        Sample();
        for (var i = 0; i < cues.Count; i++)
            Cued?.Invoke(cues[i]);
    }

    private void Sample()
    {
        var layers = Layers;
        var rest = Live.Joints.Rest;
        if (Live.Pose.Length != rest.Length)
            Live.Pose = new JointPose[rest.Length];

        rest.CopyTo(Live.Pose);
        (RootVelocity, Effort) = layers.Count == 0 ? default : layers[0].Sample(Live.Pose);
        for (var i = 1; i < layers.Count; i++)
        {
            if (layers[i].Weight > 0)
                layers[i].Sample(Live.Pose);
        }
    }

    private sealed class Performance(JointSet joints)
    {
        public JointSet Joints => joints;

        public Dictionary<uint, float> Values { get; } = [];

        public List<LayerPlayer> Layers { get; } = [];

        public List<string> Cues { get; } = [];

        public JointPose[] Pose { get; set; } = [];
    }
}
