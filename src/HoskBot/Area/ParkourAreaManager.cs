namespace HoskBot;

/// <summary>The stages of the loaded world, in order.</summary>
public sealed class ParkourAreaManager : Singleton<ParkourAreaManager>
{
    internal List<ParkourArea> areas = [];

    /// <summary>The stage number of the first area.</summary>
    public int FirstAreaIndex { get; set; }

    public int TotalArea => areas.Count;

    public int LastAreaIndex => areas.Count + FirstAreaIndex - 1;

    public List<ParkourArea> Areas => areas;

    /// <summary>A stage beyond either end gets the area at that end.</summary>
    public ParkourArea GetArea(int stage) => areas[GetNewIndex(stage)];

    public int GetNewIndex(int stage) => Math.Max(0, Math.Min(stage - FirstAreaIndex, areas.Count - 1));

    public AreaIndex CalculateIndex(int playerStage, BotStartConfig config)
    {
        var start = playerStage + config.StageOffset;
        var index = start > FirstAreaIndex
            ? new AreaIndex(start, start + Math.Min(config.TotalStage, LastAreaIndex))
            : new AreaIndex(FirstAreaIndex + config.MinStage, FirstAreaIndex + config.MinStage + config.TotalStage);
        return index.End > LastAreaIndex ? new(LastAreaIndex - config.TotalStage + config.StageOffset, LastAreaIndex) : index;
    }

    public AreaIndex ClampIndex(AreaIndex index) => new(Math.Max(FirstAreaIndex, index.Start), Math.Min(index.End, LastAreaIndex));

    public AreaIndex TestFullIndex() => new(FirstAreaIndex, LastAreaIndex);

    public void ClearAreas() => areas.Clear();

    public void AddArea(ParkourArea area) => areas.Add(area);

    /// <summary>Takes the list itself, not a copy.</summary>
    public void SetArea(List<ParkourArea> list) => areas = list;

    protected override void OnStart()
    {
        foreach (var (index, area) in areas.Index())
            area.Index = index;
    }
}
