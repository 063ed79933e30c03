namespace Content;

/// <summary>A finished jointed figure: one mesh to a joint. It can stand in a scene or sit for a picture.</summary>
internal sealed class Figure(Physique physique, Figure.Part root)
{
    public Physique Physique => physique;

    /// <summary>Builds the joints under an object, and returns their objects by <see cref="Joint"/>.</summary>
    public SceneObject[] Assemble(SceneObject parent)
    {
        var joints = new SceneObject[Puppet.JointNames.Length];
        Attach(root, parent);
        return joints;

        void Attach(Part part, SceneObject to)
        {
            var joint = joints[(int)part.Joint] = to.Child(part.Joint.ToString(), part.At);
            (joint.Transform.LocalScale, joint.IsStatic) = (new(part.Scale), false);
            if (part.Mesh is not null)
                joint.Show(part.Mesh, castsShadow: part.Joint != Joint.Eyes);
            foreach (var child in part.Children)
                Attach(child, joint);
        }
    }

    /// <summary>The whole figure as one mesh, frozen at a phase of a clip.</summary>
    public Mesh Posed(AnimationClip clip, float phase)
    {
        var (pose, statue) = (new JointPose[Puppet.JointNames.Length], new MeshBuilder());
        clip.Sample(phase * clip.Duration, pose);
        Carve(root);
        return statue.Build();

        void Carve(Part part)
        {
            var joint = pose[(int)part.Joint];
            using var _ = statue.At(part.At + joint.Offset, joint.Angles, (Vector3.One + joint.Stretch) * part.Scale);
            if (part.Mesh is not null)
                statue.Add(part.Mesh);
            foreach (var child in part.Children)
                Carve(child);
        }
    }

    /// <summary>A joint at rest in its parent's space, with what hangs on it.</summary>
    public sealed record Part(Joint Joint, Vector3 At, Mesh? Mesh, params Part[] Children)
    {
        public float Scale { get; init; } = 1;
    }
}
