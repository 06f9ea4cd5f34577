using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>The joints that one animator has moved so far, numbered as they are first met.</summary>
/// <param name="root">The node below which joints are nodes; none when something else reads the pose.</param>
internal sealed class JointSet(Node? root)
{
    private readonly List<Joint> _joints = [];
    private readonly List<JointPose> _rest = [];
    private readonly Dictionary<Clip, int[]> _bindings = [];

    public ReadOnlySpan<JointPose> Rest => CollectionsMarshal.AsSpan(_rest);

    public int IndexOf(string name)
    {
        for (var i = 0; i < _joints.Count; i++)
        {
            if (_joints[i].Name == name)
                return i;
        }

        var node = name.Length == 0 ? root : root?.Find(name);
        _joints.Add(new Joint(name, node));
        _rest.Add(node is null ? JointPose.Identity : new(node.LocalPosition, node.LocalRotation, node.LocalScale));
        return _joints.Count - 1;
    }

    /// <summary>The joint of each of the clip's tracks.</summary>
    public int[] Bind(Clip clip)
    {
        if (!_bindings.TryGetValue(clip, out var indices))
        {
            indices = _bindings[clip] = new int[clip.Tracks.Count];
            for (var i = 0; i < indices.Length; i++)
            {
                indices[i] = IndexOf(clip.Tracks[i].Joint);
                _joints[indices[i]].Include(clip.Tracks[i]);
            }
        }

        return indices;
    }

    public void WriteToNodes(ReadOnlySpan<JointPose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            _joints[i].Write(pose[i]);
    }

    /// <summary>Writes only what a track has moved, so that code may go on placing a node that a clip scales.</summary>
    private sealed class Joint(string name, Node? node)
    {
        private bool _moves;
        private bool _turns;
        private bool _scales;

        public string Name => name;

        public void Include(Track track)
        {
            _moves |= track.Position is not null;
            _turns |= track.Rotation is not null;
            _scales |= track.Scale is not null;
        }

        public void Write(in JointPose pose)
        {
            if (!node.Exists())
                return;

            if (_moves)
                node.LocalPosition = pose.Position;

            if (_turns)
                node.LocalRotation = pose.Rotation;

            if (_scales)
                node.LocalScale = pose.Scale;
        }
    }
}
