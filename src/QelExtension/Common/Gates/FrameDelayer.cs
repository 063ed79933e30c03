namespace QelExtension;

/// <summary>A gate that counts calls: it skips so many, then lets one through.</summary>
public sealed class FrameDelayer(int delayNumber)
{
    private int count;

    public bool Check()
    {
        count = count < delayNumber ? count + 1 : 0;
        return count == 0;
    }
}
