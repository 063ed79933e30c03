/*
 * Builds named instruments and noises as extension methods on Track, by stacking Tone and Hiss
 * layers that mostly start together. A body layer carries the pitch, and shorter, quieter layers
 * above it give the attack its colour. Most pitches are multiples of the given hertz, so a recipe
 * keeps its character when transposed. Each method returns the track it was given, so calls can be
 * chained, and the order of calls matters only through the track's shared random stream and any
 * Reverb between them.
 */
namespace Content;

/// <summary>The toy band and the foley table: the recipes that effects and music are both put together from.</summary>
internal static class Instruments
{
    extension(Track track)
    {
        public Track Marimba(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, hertz, level)
            .Tone(at, seconds * 0.3f, hertz * 4, level * 0.22f)
            .Hiss(at, 0.015f, hertz * 2, level * 0.12f);

        // The upper partials sit slightly off whole multiples of the pitch and die sooner, so the
        // strike is bright and the tail nearly pure.
        public Track Bell(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, hertz, level)
            .Tone(at, seconds * 0.6f, hertz * 2.003f, level * 0.3f)
            .Tone(at, seconds * 0.25f, hertz * 3.01f, level * 0.14f);

        // The filter opens from twice to four times the pitch by mid-note and closes to 1.5 times,
        // which gives the note its swell. The second layer adds the octave below.
        public Track Horn(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, hertz, level * 0.6f, Wave.Saw, Envelope.Held, (hertz * 2, hertz * 4, hertz * 1.5f), (5.5f, 0.004f))
            .Tone(at, seconds, hertz / 2, level * 0.3f, Wave.Triangle, Envelope.Held);

        // The breath of noise lasts 0.1 s at most, and is cut to the note's own length when that
        // is shorter.
        public Track Flute(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, hertz, level * 0.7f, Wave.Triangle, Envelope.Held, hertz * 3.5f, (5.5f, 0.006f))
            .Hiss(at, MathF.Min(seconds, 0.1f), hertz * 2, level * 0.08f, Envelope.Soft, focus: 5);

        // The cutoff falls from six times the pitch to the pitch itself, so the note grows duller
        // as well as quieter.
        public Track Pluck(float at, float seconds, float hertz, float level = 1) =>
            track.Tone(at, seconds, hertz, level, Wave.Square, new Envelope(0.003f, 2.5f), (hertz * 6, hertz * 1.8f, hertz));

        // This cutoff is in fixed hertz, so unlike Pluck's it does not follow the pitch.
        public Track Bass(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, hertz, level * 0.7f, Wave.Sine, new Envelope(0.005f, 0.9f))
            .Tone(at, seconds, hertz, level * 0.55f, Wave.Saw, new Envelope(0.004f, 1.3f), (1300, 450, 280));

        /// <summary>Bell notes one after another, named as in "C5 E5 G5".</summary>
        public Track Chime(float at, float gap, string notes, float ring = 0.4f, float level = 1)
        {
            // Names must be parted by single spaces, since a double one yields an empty name that
            // Pitch.Of cannot read. Notes overlap when ring exceeds gap, and three notes with a
            // gap of 0.1 and a ring of 0.4 take 0.6 s in all.
            foreach (var (index, note) in notes.Split(' ').Index())
                track.Bell(at + index * gap, ring, Pitch.Of(note), level);
            return track;
        }

        /// <summary>Horn notes one after another, the last one held.</summary>
        public Track Fanfare(float at, float gap, string notes, float hold)
        {
            var names = notes.Split(' ');
            // All but the last note stop at 95% of the gap, so that repeated pitches are heard as
            // separate notes.
            foreach (var (index, note) in names.Index())
                track.Horn(at + index * gap, index == names.Length - 1 ? hold : gap * 0.95f, Pitch.Of(note));
            return track;
        }

        // The pitch drops two octaves, from 2.2 to 0.55 times hertz: 100 starts at 220 and ends at
        // 55.
        public Track Thump(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, (hertz * 2.2f, hertz * 0.8f, hertz * 0.55f), level)
            .Hiss(at, seconds * 0.4f, hertz * 5, level * 0.3f);

        /// <summary>A rap on wood.</summary>
        public Track Knock(float at, float hertz, float level = 1) => track
            .Tone(at, 0.09f, (hertz * 1.1f, hertz), level)
            .Tone(at, 0.05f, hertz * 2.57f, level * 0.45f)
            .Hiss(at, 0.025f, hertz * 4, level * 0.4f);

        /// <summary>A blow on metal or, high up, on glass.</summary>
        public Track Clank(float at, float seconds, float hertz, float level = 1) => track
            .Tone(at, seconds, hertz, level)
            .Tone(at, seconds * 0.8f, hertz * 1.59f, level * 0.55f)
            .Tone(at, seconds * 0.5f, hertz * 2.76f, level * 0.35f)
            .Hiss(at, 0.02f, hertz * 3, level * 0.4f);

        public Track Bubble(float at, float hertz, float level = 1) =>
            track.Tone(at, 0.07f, (hertz, hertz * 2.1f), level, shape: new Envelope(0.004f, 1.5f));

        // Swell puts the loudest point halfway through, so a whoosh peaks at at + seconds / 2.
        public Track Whoosh(float at, float seconds, Sweep centre, float level = 1) =>
            track.Hiss(at, seconds, centre, level, Envelope.Swell, focus: 2);

        public Track Blast(float at, float seconds, float level = 1) => track
            .Thump(at, seconds * 0.6f, 70, level * 1.2f)
            .Hiss(at, seconds, (900, 170, 70), level, new Envelope(0.004f, 3), focus: 0.6f)
            .Hiss(at, seconds * 0.2f, (2600, 700), level * 0.5f);

        /// <summary>Pieces of wood or stone tumbling.</summary>
        public Track Rubble(float at, float seconds, int pieces, float hertz, float level = 1) =>
            track.Scatter(at, seconds, pieces, (time, gain) => track.Knock(time, hertz * track.Between(0.6f, 1.6f), gain * level));

        // Gives about 22 glints a second, rounded down: 0.5 s gets 11, and less than 1/22 s gets
        // none. A late glint can ring up to 0.12 s past the given span.
        public Track Sparkle(float at, float seconds, float level = 0.25f) =>
            track.Scatter(at, seconds, (int)(seconds * 22), (time, gain) => track.Tone(time, 0.12f, track.Between(2200, 4400), gain * level));

        /// <summary>Steady noise all the way round a looping track.</summary>
        public Track Air(Sweep centre, float level = 1, float focus = 1)
        {
            // Each layer lasts two thirds of the track and a new one starts every sixth, so four
            // overlap at any moment and their swells even out. This relies on the track looping:
            // the last layer starts at 5/6 and wraps round to the middle.
            for (var i = 0; i < 6; i++)
                track.Hiss(track.Seconds * i / 6, track.Seconds * 2 / 3, centre, level, Envelope.Swell, focus);
            return track;
        }
    }
}
