/*
 * Collects the notes of a piece and mixes them into one interleaved stereo loop. Play renders a
 * note the first time its player, pitch and length are asked for, and otherwise only records when
 * and how loudly the stored samples sound. MixDown then builds each side in turn, laying the
 * players that take echo, adding the reverb, and laying the dry ones on top. Every Play call has
 * to come before MixDown, and in a fixed order if the result is to repeat, since a note's seed is
 * its place in the cache.
 */
namespace Content;

/// <summary>Plays notes on a swung grid of eighths into a stereo loop. Each distinct note is synthesised only once.</summary>
internal sealed class Band
{
    /// <summary>
    /// In seconds: half a beat at 128 beats a minute, about 0.234.
    /// </summary>
    public const float Eighth = 30f / 128;

    /// <summary>How late an off-beat comes, in eighths.</summary>
    private const float Swing = 0.14f;

    public static readonly Player Marimba = new((track, hertz) => track.Marimba(0, track.Seconds, hertz), 0.95f, Pan: 0.1f, Ring: 0.3f);
    public static readonly Player Flute = new((track, hertz) => track.Flute(0, track.Seconds, hertz), 0.9f, Pan: 0.1f);
    public static readonly Player Horn = new((track, hertz) => track.Horn(0, track.Seconds, hertz), 0.9f, Pan: 0.1f);
    public static readonly Player Pluck = new((track, hertz) => track.Pluck(0, track.Seconds, hertz), 0.62f, Pan: 0.1f, Ring: 0.06f);
    public static readonly Player Bells = new((track, hertz) => track.Bell(0, track.Seconds, hertz), 0.14f, Pan: 0.55f, Ring: 0.5f);
    public static readonly Player Strum = new((track, hertz) => track.Pluck(0, track.Seconds, hertz), 0.13f, Pan: -0.45f);
    public static readonly Player Bass = new((track, hertz) => track.Bass(0, track.Seconds, hertz), 0.6f, IsDry: true);
    /// <summary>
    /// The 0.2 s thump only just fits a note of one eighth, (1 - 0.14) * 0.234 = 0.2016 s.
    /// Percussion ignores the pitch, so leaving it at 0 lets all hits of one length share one note.
    /// </summary>
    public static readonly Player Kick = new((track, _) => track.Thump(0, 0.2f, 62), 0.9f, IsDry: true);
    public static readonly Player Snare = new((track, _) => track.Hiss(0, 0.17f, 2300, focus: 0.7f).Tone(0, 0.09f, (240, 170), 0.7f), 0.55f);
    public static readonly Player Block = new((track, _) => track.Knock(0, 880), 0.3f, Pan: -0.2f);
    public static readonly Player Shaker = new((track, _) => track.Hiss(0, 0.07f, 7000, shape: new(0.006f, 3), focus: 1.5f), 0.22f, Pan: 0.35f);

    /// <summary>
    /// Stored samples are shared by all repeats of a note, so they must not be changed once
    /// written.
    /// </summary>
    private readonly Dictionary<(Player, float, int), float[]> notes = [];
    private readonly List<(Player Player, float Time, float[] Note, float Level)> played = [];
    private readonly int frames;

    public Band(int frames) => this.frames = frames;

    /// <summary>
    /// Steps count from 0 in eighths, and a note should last at least one eighth, as 0 would give a
    /// player without Ring a negative length.
    /// </summary>
    public void Play(Player player, int step, float hertz = 0, int eighths = 1)
    {
        if (!notes.TryGetValue((player, hertz, eighths), out var note))
        {
            // Taking the swing off the length lets a late off-beat note end on the grid, before
            // any ring.
            notes[(player, hertz, eighths)] = note = new float[(int)(((eighths - Swing) * Eighth + player.Ring) * AudioClip.SampleRate)];
            player.Write(new Track(note, seed: notes.Count), hertz);
        }
        var isOffBeat = step % 2 == 1;
        played.Add((player, (step + (isOffBeat ? Swing : 0)) * Eighth, note, player.Level * (isOffBeat ? 0.85f : 1)));
    }

    public void MixDown(float[] stereo)
    {
        foreach (var side in (int[])[0, 1])
        {
            var channel = new float[frames];
            var track = new Track(channel, seed: side, loops: true);
            Lay(track, side, dry: false);
            // Reverb only hears what is on the track by now, which keeps the dry players out. The
            // seed differs per side and varies the echo times, so left and right do not echo
            // alike.
            track.Reverb(0.3f);
            Lay(track, side, dry: true);
            for (var i = 0; i < frames; i++)
                stereo[2 * i + side] = channel[i];
        }
    }

    private void Lay(Track track, int side, bool dry)
    {
        // Panning only turns down the far side: a Pan of 0.55 gives 0.45 on the left and a full 1
        // on the right.
        foreach (var (player, time, note, level) in played.Where(each => each.Player.IsDry == dry))
            track.Add(time, note, level * MathF.Min(1, side == 0 ? 1 - player.Pan : 1 + player.Pan));
    }

    /// <summary>An instrument and its place in the mix. Its notes ring on for <paramref name="Ring"/> seconds.</summary>
    public sealed record Player(Action<Track, float> Write, float Level, float Pan = 0, float Ring = 0, bool IsDry = false);
}
