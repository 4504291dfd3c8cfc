using System.Text;
using System.Text.RegularExpressions;

namespace Quibo.Frame;

/// <summary>Text with links, written "&lt;a href=address&gt;words&lt;/a&gt;", and with inline pictures.</summary>
public sealed partial class CText : Text, IClickHandler, IHoverHandler
{
    private const string m_sHttpColor = "#26BDFD";

    /// <summary>Places in the text are counted as in a mesh that has one quad for each character, markup included.</summary>
    private const int VerticesPerCharacter = 4;

    private readonly List<HrefInfo> m_HrefInfos = [];
    private string m_OutputText = "";

    /// <param name="hrefName">The link's target.</param>
    public delegate void HrefClickEvent(string hrefName);

    public HrefClickEvent? onHrefClick { get; set; }

    /// <summary>The links in the order of the text, with their boxes as the text stands now.</summary>
    public IReadOnlyList<HrefInfo> HrefInfos
    {
        get
        {
            _ = Layout;
            return m_HrefInfos;
        }
    }

    protected override string ShownValue => m_OutputText;

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex s_HrefRegex { get; }

    /// <summary>
    /// The object's rich text, if it has one. With the flag, a click on a link opens it; each such call adds a listener.
    /// </summary>
    public static CText? Find(SceneObject? go, bool isListenerUrlClick)
    {
        var text = go?.Get<CText>();
        if (isListenerUrlClick)
            text?.onHrefClick += text.OnHrefClick;
        return text;
    }

    public void OnHrefClick(string hrefName) => Links.Open(hrefName);

    /// <summary>Stops its links from opening. The component stays.</summary>
    public void Destroy() => onHrefClick -= OnHrefClick;

    public void OnPointerClick(Pointer eventData)
    {
        var point = RectTransform.FromScreen(eventData.Position);
        if (HrefInfos.FirstOrDefault(link => link.Contains(point)) is { } clicked)
            onHrefClick?.Invoke(clicked.name);
    }

    void IClickHandler.OnClick(Pointer pointer) => OnPointerClick(pointer);

    // Being a hover handler is what gives it the hand cursor.
    void IHoverHandler.OnHover(bool isOver) { }

    protected override void OnCreate() => SetVerticesDirty();

    protected override void SetVerticesDirty()
    {
        m_OutputText = GetOutputText();
        if (Owner is { IsPlaced: true })
            UpdateQuadImage();
        base.SetVerticesDirty();
    }

    protected override void OnPopulateMesh(TextLayout toFill, Rect block)
    {
        IEnumerable<Rect> BoxesOf(int firstVertex, int lastVertex) =>
            toFill.BoxesOf(firstVertex / VerticesPerCharacter, (lastVertex + 1 - firstVertex) / VerticesPerCharacter)
                .Select(box => Rect.Between(block.Min + box.Min, block.Min + box.Max));

        PlaceImages(last => BoxesOf(last + 1 - VerticesPerCharacter, last));
        foreach (var link in m_HrefInfos)
        {
            link.boxes.Clear();
            link.boxes.AddRange(BoxesOf(link.startIndex, link.endIndex));
        }
    }

    /// <summary>The text with each link turned into coloured words; literal text has no links.</summary>
    private string GetOutputText()
    {
        m_HrefInfos.Clear();
        if (IsLiteral)
            return Value;

        var (output, copied) = (new StringBuilder(), 0);
        foreach (Match link in s_HrefRegex.Matches(Value))
        {
            output.Append(Value, copied, link.Index - copied).Append($"<color={m_sHttpColor}>");
            var start = VerticesPerCharacter * output.Length;
            output.Append(link.Groups[2].Value);
            m_HrefInfos.Add(new HrefInfo(start, VerticesPerCharacter * output.Length - 1, link.Groups[1].Value));
            output.Append("</color>");
            copied = link.Index + link.Length;
        }

        return output.Append(Value, copied, Value.Length - copied).ToString();
    }

    /// <summary>A link: the first and last vertex of its words, and its target.</summary>
    public sealed record HrefInfo(int startIndex, int endIndex, string name)
    {
        /// <summary>One for each line that it covers, in the text's own space.</summary>
        public List<Rect> boxes { get; } = [];

        internal bool Contains(Vector2 point) =>
            boxes.Exists(box => box.Contains(point) && point.X < box.Max.X && point.Y < box.Max.Y);
    }
}
