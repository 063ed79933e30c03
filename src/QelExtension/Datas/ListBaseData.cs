/*
 * Looks records up by ID with a scan from the front, so Datas can be changed freely with no index
 * to keep in step.
 */
namespace QelExtension;

/// <summary>Records in authored order. Of two with one ID the first is found.</summary>
public class ListBaseData<T> : BaseData where T : BaseData
{
    public string? DataFolder { get; set; }

    public string? AvatarsFolder { get; set; }

    public List<T> Datas { get; set; } = [];

    public T? GetData(string ID) => IndexOf(ID) is >= 0 and var index ? Datas[index] : null;

    public bool Has(string ID) => IndexOf(ID) >= 0;

    /// <summary>
    /// Another instance with the same ID also matches; -1 means that none does.
    /// </summary>
    public int GetIndex(BaseData baseData) => IndexOf(baseData.ID);

    private int IndexOf(string id)
    {
        for (var i = 0; i < Datas.Count; i++)
        {
            if (Datas[i].HasSameID(id))
                return i;
        }
        return -1;
    }
}
