using Content;

namespace Playtest;

/// <summary>
/// Takes a run's sound from its mixer as a speaker would, and weighs each action's sound on its own against the music around it.
/// </summary>
internal sealed class MixMeter : IVoiceTap
{
    private const int FramesPerMix = AudioOutput.SamplesPerMix / 2;

    /// <summary>How much of the music either side of an action it is heard against.</summary>
    private const int MixesAround = AudioClip.SampleRate / 2 / FramesPerMix;

    /// <summary>A placed sound this far under its own level is heard from afar. A sound beside the listener is up to 3 dB under.</summary>
    private const float FarBelow = 4;

    private readonly float[] output = new float[AudioOutput.SamplesPerMix];
    private readonly float[] unlimited = new float[AudioOutput.SamplesPerMix];
    private readonly float[] music = new float[FramesPerMix];
    private readonly List<float> musicPower = [];
    private readonly Dictionary<int, Sounding> sounding = [];
    private readonly List<Sounding> fading = [];
    private readonly HashSet<string> inThisMix = [];
    private readonly Dictionary<AudioClip, float> ownLoudness = [];
    private readonly Action<ReadOnlySpan<float>>? record;
    private Filter ear = Mastering.Ear();
    private int mixes;
    private string room = "";
    private float roomStart;

    /// <param name="record">Given every buffer of the mix as the speaker would play it.</param>
    public MixMeter(AudioOutput audio, Action<ReadOnlySpan<float>>? record = null)
    {
        (Audio, this.record) = (audio, record);
        audio.Tap = this;
    }

    public AudioOutput Audio { get; }

    /// <summary>Every action's sound that has ended, with the music around it.</summary>
    public List<HeardAction> Actions { get; } = [];

    /// <summary>The loudest sample that left the mix.</summary>
    public float Peak { get; private set; }

    /// <summary>Where the peak came, and what was sounding then.</summary>
    public string PeakPlace { get; private set; } = "";

    /// <summary>Samples that the voices added up to more than the limiter lets through.</summary>
    public long Limited { get; private set; }

    private float Seconds => (float)mixes * FramesPerMix / AudioClip.SampleRate;

    /// <summary>Names the room that the sounds from now on are heard in.</summary>
    public void Enter(string name) => (room, roomStart) = (name, Seconds);

    /// <summary>Mixes all that a speaker would have played by this many seconds into the run.</summary>
    public void CatchUp(double seconds)
    {
        while ((mixes + 1) * (double)FramesPerMix <= seconds * AudioClip.SampleRate)
            Mix();
    }

    /// <summary>Weighs the sounds still playing.</summary>
    public void Finish()
    {
        fading.AddRange(sounding.Values.Distinct());
        sounding.Clear();
        foreach (var sound in fading)
            Weigh(sound);
        fading.Clear();
    }

    public void Heard(VoiceTag voice, bool loops, ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i++)
            unlimited[i] += stereo[i];

        var isMusic = voice.Group?.Name == AudioGroupName.BG_MUSIC;
        if (!isMusic && loops)
            return; // The sea, the wind and the machines are part of the place, and no action.

        Sounding? sound = null;
        if (!isMusic)
        {
            if (!sounding.TryGetValue(voice.Take, out sound))
                sounding[voice.Take] = sound = (voice.Share < 1 ? Latest(voice.Clip) : null)
                    ?? new(voice.Clip, room, Seconds - roomStart, mixes, FarLevel(voice));
            sound.LastMix = mixes;
        }

        var start = sound is null ? 0 : (mixes - sound.FirstMix) * FramesPerMix;
        var isAudible = false;
        for (var frame = 0; frame < FramesPerMix; frame++)
        {
            var middle = (stereo[2 * frame] + stereo[2 * frame + 1]) / 2;
            isAudible |= middle != 0;
            if (sound is null)
                music[frame] += middle;
            else if (start + frame < sound.Samples.Count)
                sound.Samples[start + frame] += middle;
            else
                sound.Samples.Add(middle);
        }
        if (isAudible)
            inThisMix.Add(voice.Clip.Name);
    }

    private void Mix()
    {
        Array.Clear(unlimited);
        Array.Clear(music);
        inThisMix.Clear();
        Audio.Mix(output);
        record?.Invoke(output);

        foreach (var sample in unlimited)
            Limited += MathF.Abs(sample) > AudioOutput.Ceiling ? 1 : 0;
        var peak = output.Max(MathF.Abs);
        if (peak > Peak)
            (Peak, PeakPlace) = (peak, $"{room} at {Seconds - roomStart:F1} s: {string.Join(", ", inThisMix.Order())}");

        var power = 0f;
        foreach (var sample in music)
        {
            var heard = ear.Next(sample).High;
            power += heard * heard;
        }
        musicPower.Add(power / FramesPerMix);

        foreach (var (take, sound) in sounding)
        {
            if (sound.LastMix < mixes)
            {
                if (!fading.Contains(sound))
                    fading.Add(sound);
                sounding.Remove(take);
            }
        }
        fading.RemoveAll(sound =>
        {
            var isDue = mixes >= sound.LastMix + MixesAround;
            if (isDue)
                Weigh(sound);
            return isDue;
        });
        mixes++;
    }

    private void Weigh(Sounding sound)
    {
        if (!sound.Samples.Exists(sample => sample != 0))
            return; // Out of earshot.

        var (from, to) = (Math.Max(0, sound.FirstMix - MixesAround), Math.Min(musicPower.Count, sound.LastMix + MixesAround + 1));
        var music = to > from ? musicPower[from..to].Average() : 0;
        var loudness = Mastering.Loudness([.. sound.Samples]);
        Actions.Add(new(sound.Name, sound.Room, sound.At, loudness, 10 * MathF.Log10(music), IsFar: loudness < sound.FarLevel));
    }

    // A copy that the mixer plays as one with others of its clip is weighed with them.
    private Sounding? Latest(AudioClip clip) => sounding.Values.Where(sound => sound.Clip == clip).MaxBy(sound => sound.FirstMix);

    /// <summary>The loudness under which a voice is heard from afar: for one that is not placed, none.</summary>
    private float FarLevel(VoiceTag voice)
    {
        if (!voice.IsPlaced)
            return float.NegativeInfinity;
        if (!ownLoudness.TryGetValue(voice.Clip, out var loudness))
            ownLoudness[voice.Clip] = loudness = Mastering.Loudness(voice.Clip.Samples, voice.Clip.Channels);
        return loudness + 20 * MathF.Log10(voice.Group?.Gain ?? 1) - FarBelow;
    }

    private sealed class Sounding(AudioClip clip, string room, float at, int firstMix, float farLevel)
    {
        public AudioClip Clip { get; } = clip;

        public string Name => Clip.Name;

        public string Room { get; } = room;

        public float At { get; } = at;

        public int FirstMix { get; } = firstMix;

        public float FarLevel { get; } = farLevel;

        public int LastMix { get; set; } = firstMix;

        public List<float> Samples { get; } = [];
    }
}
