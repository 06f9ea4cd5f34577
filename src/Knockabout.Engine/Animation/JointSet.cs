using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>The joints that one animator has moved so far, numbered as they are first met.</summary>
/// <param name="root">The node below which joints are nodes; none when something else reads the pose.</param>
internal sealed class JointSet(Node? root)
{
    private readonly List<Joint> joints = [];
    private readonly List<JointPose> rest = [];
    private readonly Dictionary<Clip, int[]> bindings = [];

    public ReadOnlySpan<JointPose> Rest => CollectionsMarshal.AsSpan(rest);

    public int IndexOf(string name)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            if (joints[i].Name == name)
                return i;
        }

        var node = name.Length == 0 ? root : root?.Find(name);
        joints.Add(new Joint(name, node));
        rest.Add(node is null ? JointPose.Identity : new(node.LocalPosition, node.LocalRotation, node.LocalScale));
        return joints.Count - 1;
    }

    /// <summary>The joint of each of the clip's tracks.</summary>
    public int[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out var indices))
        {
            indices = bindings[clip] = new int[clip.Tracks.Count];
            for (var i = 0; i < indices.Length; i++)
            {
                indices[i] = IndexOf(clip.Tracks[i].Joint);
                joints[indices[i]].Include(clip.Tracks[i]);
            }
        }

        return indices;
    }

    public void WriteToNodes(ReadOnlySpan<JointPose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            joints[i].Write(pose[i]);
    }

    /// <summary>Writes only what a track has moved, so that code may go on placing a node that a clip scales.</summary>
    private sealed class Joint(string name, Node? node)
    {
        private bool moves;
        private bool turns;
        private bool scales;

        public string Name => name;

        public void Include(Track track)
        {
            moves |= track.Position is not null;
            turns |= track.Rotation is not null;
            scales |= track.Scale is not null;
        }

        public void Write(in JointPose pose)
        {
            if (!node.Exists())
                return;

            if (moves)
                node.LocalPosition = pose.Position;

            if (turns)
                node.LocalRotation = pose.Rotation;

            if (scales)
                node.LocalScale = pose.Scale;
        }
    }
}
