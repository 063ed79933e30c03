namespace Engine;

/// <summary>How a positional sound dies away between its least and its greatest distance.</summary>
public enum AudioRolloff
{
    /// <summary>Quickly at first and slowly further out, as in the open air.</summary>
    Natural,
    Linear,
}
