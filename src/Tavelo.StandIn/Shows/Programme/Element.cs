using Tavelo.StandIn.Media;

namespace Tavelo.StandIn.Shows.Programme;

/// <summary>A piece of a slot's content, which the app looks up by its id.</summary>
internal sealed record Element(string Id, string Text = "")
{
    public Element(string id, MediaFile image)
        : this(id) => Image = image;

    public MediaFile? Image { get; init; }
    public bool IsCorrect { get; init; }
    public int Value { get; init; }
    public int QuestionId { get; init; }
    public IReadOnlyList<Element> Children { get; init; } = [];

    public static Element Colours(params string[] colours) => new("mcolors_1", string.Join(',', colours));

    /// <summary>Elements named "prefix_1", "prefix_2" and so on.</summary>
    public static IEnumerable<Element> Numbered(string prefix, params IEnumerable<string> texts) =>
        texts.Select((text, i) => new Element($"{prefix}_{i + 1}", text));
}
