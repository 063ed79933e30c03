namespace Engine;

/// <summary>Hears the voices of a mix one by one, before they are added up and limited.</summary>
public interface IVoiceTap
{
    /// <summary>What one voice adds to the next buffer of the mix, left and right interleaved.</summary>
    void Heard(VoiceTag voice, bool loops, ReadOnlySpan<float> stereo);
}
