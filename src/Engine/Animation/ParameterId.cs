namespace Engine;

/// <summary>An animator parameter's name, hashed. A name converts to it.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return new((int)hash);
    }
}
