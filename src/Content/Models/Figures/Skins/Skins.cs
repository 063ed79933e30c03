/*
 * Turns a table of skins into the records that the shop shows. All maps each entry through Record
 * and hands that work to Assets.Shared under the name of this class, and Named searches the
 * result. A figure stays unbuilt behind its Lazy until a model or a portrait reads Value, and from
 * then on both use that one figure.
 */
namespace Content;

/// <summary>The skins of the shop, in the order in which checkpoints unlock them.</summary>
public static class Skins
{
    /// <summary>
    /// The order of the rows is the order of the list, so the free skin must stay first.
    /// </summary>
    internal static readonly IReadOnlyList<Entry> Wardrobe =
    [
        new("skip", "Skip", Price: 0, Checkpoints: 0, Voice: 1, new(PeopleFigures.Kid)),
        new("clover", "Clover", Price: 30, Checkpoints: 2, Voice: 1.4f, new(CreatureFigures.Bunny)),
        new("puddle", "Puddle", Price: 40, Checkpoints: 2, Voice: 0.8f, new(CreatureFigures.Frog)),
        new("biscuit", "Biscuit", Price: 50, Checkpoints: 2, Voice: 0.7f, new(PeopleFigures.Chef)),
        new("rusty", "Rusty", Price: 60, Checkpoints: 2, Voice: 1.15f, new(CreatureFigures.Fox)),
        new("sprocket", "Sprocket", Price: 70, Checkpoints: 2, Voice: 1.25f, new(CreatureFigures.Robot)),
        new("ylva", "Ylva", Price: 80, Checkpoints: 2, Voice: 1.2f, new(PeopleFigures.Viking)),
        new("waddles", "Waddles", Price: 90, Checkpoints: 2, Voice: 1.35f, new(CreatureFigures.Penguin)),
        new("hush", "Hush", Price: 100, Checkpoints: 2, Voice: 0.95f, new(PeopleFigures.Ninja)),
        new("chomp", "Chomp", Price: 120, Checkpoints: 2, Voice: 0.6f, new(CreatureFigures.Dinosaur)),
        new("fizz", "Fizz", Price: 140, Checkpoints: 2, Voice: 0.75f, new(PeopleFigures.Wizard)),
        new("comet", "Comet", Price: 160, Checkpoints: 1, Voice: 1.1f, new(PeopleFigures.Astronaut)),
    ];

    /// <summary>This run's records. The first is the one that every player starts with.</summary>
    public static List<SkinDataZid> All() => Assets.Shared(nameof(Skins), () => Wardrobe.Select(Record).ToList());

    /// <summary>
    /// Throws if the id is missing or repeated, so ids in the wardrobe must be unique.
    /// </summary>
    public static SkinDataZid Named(string id) => All().Single(skin => skin.ID == id);

    /// <summary>
    /// The price alone decides who starts with a skin: Skip, at 0, is owned and unlocked, while
    /// Clover, at 30, is neither and has 2 checkpoints as its total.
    /// </summary>
    private static SkinDataZid Record(Entry entry) => new()
    {
        ID = entry.Id,
        Name = entry.Name,
        Price = entry.Price,
        DefaultUnlocked = entry.Price == 0,
        DefaultOwned = entry.Price == 0,
        TotalUnlockProgress = entry.Checkpoints,
        ModelPrefab = Template.Of("Skin " + entry.Name, () => CharacterRig.SkinModel(entry.Figure.Value, entry.Voice)),
        PaintAvatar = () => Portrait.Of(() => entry.Figure.Value.Posed(MoodClips.Greet, 0)),
    };

    internal sealed record Entry(string Id, string Name, int Price, int Checkpoints, float Voice, Lazy<Figure> Figure);
}
