/*
 * Each late update sizes the content for all items, adds rows until the view is covered, and hands
 * the items in view to those rows.
 */
namespace Engine;

/// <summary>Fills the scroll list beside it with any number of items, using only as many rows as are in view.</summary>
public sealed class VirtualList<T>(ScrollObject<T> rowTemplate, IReadOnlyList<T> items) : Widget
{
    private readonly List<ScrollObject<T>> rows = [];

    protected override void OnLateUpdate()
    {
        var (list, height) = (Get<ScrollList>()!, rowTemplate.Rect.Size.Y);
        list.Content.Size = list.Content.Size with { Y = items.Count * height };
        // A view of 120 with rows of 50 gives a limit of 3.4, so 4 rows, enough when the top one
        // is partly scrolled out.
        while (rows.Count < Math.Min(items.Count, Rect.Size.Y / height + 1))
            rows.Add(Template.Copy(rowTemplate, list.Content.Transform));

        var first = Math.Clamp((int)(list.Offset / height), 0, Math.Max(0, items.Count - rows.Count));
        for (var index = first; index < Math.Min(first + rows.Count, items.Count); index++)
        {
            // With 4 rows, scrolling from item 0 to item 1 changes only row 0, which takes item 4.
            var row = rows[index % rows.Count];
            if (row.Index == index)
                continue;
            row.Rect.Place(Anchor.Top, new(0, -(index + 0.5f) * height), row.Rect.Size);
            row.UpdateScrollObject(items[index], index);
        }
    }
}
