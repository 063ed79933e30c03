/*
 * Pairs an item with its weight in a random draw.
 */
namespace QelExtension;

public sealed record WeightData<T>(T Data, int Weight);
