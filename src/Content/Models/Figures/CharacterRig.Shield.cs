/*
 * Makes the shield as a child of the character: one shared bubble mesh under a see-through
 * hologram film, turned by a looping clip and surrounded by a tinted Twinkle.
 */
namespace Content;

// The look of the shield booster.
public static partial class CharacterRig
{
    /// <summary>
    /// Built on first use and then kept for later shields. The rings' radius of 1.17 puts them just
    /// outside the film at 1.15.
    /// </summary>
    private static Mesh Bubble => field ??= new MeshBuilder()
        .Sphere(default, 1.15f, Color.White, sides: 24)
        .Torus(default, 1.17f, 0.016f, Color.White with { A = 0.8f }, new(24, 0, 0), arc: 250, sides: 28)
        .Torus(default, 1.17f, 0.016f, Palette.Glass with { A = 0.8f }, new(-38, 160, 0), arc: 250, sides: 28)
        .Build();

    /// <summary>A turning bubble around a character, switched off.</summary>
    public static SceneObject Shield(Transform character)
    {
        var bubble = character.SceneObject.Child("Shield", Vector3.Up * 0.95f);
        bubble.SetActive(false);
        var film = new Material { Effect = SurfaceEffect.Hologram, Blend = Blend.Alpha, Color = Color.Hex(0x4FA8FF, 0.8f) };
        bubble.Show(Bubble, film, castsShadow: false);
        bubble.Add(new Animator(new([bubble.Name], new(new AnimationClip("turn", 3, Wobble) { Loops = true }))));
        bubble.Emitter(Effects.Twinkle.Tinted(Palette.Glass, Color.White), playing: true);
        return bubble;

        static void Wobble(float phase, Span<JointPose> joints)
        {
            // A whole turn per cycle, so the loop restarts at the angle where it ended.
            joints[0].Angles.Y = 360 * phase;
            joints[0].Stretch = new Vector3(-0.02f, 0.025f, -0.02f) * Puppet.Wave(phase, 3);
        }
    }
}
