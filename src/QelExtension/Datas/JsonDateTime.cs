namespace QelExtension;

/// <summary>A date in the binary form in which it is stored.</summary>
public struct JsonDateTime
{
    public long value;

    public static implicit operator DateTime(JsonDateTime stored) => DateTime.FromBinary(stored.value);

    public static implicit operator JsonDateTime(DateTime date) => new() { value = date.ToBinary() };
}
