namespace QelExtension;

/// <summary>So many of a record.</summary>
public class QuantityData<T>
{
    public required T Data { get; set; }

    public int Quantity { get; set; }
}
