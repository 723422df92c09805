/*
 * Turns the text of an SVG drawing into an SKPicture in two passes: the text is first parsed whole
 * into a tree of elements, then the tree is walked and drawn onto a recording canvas. The tree
 * holds only names and raw attribute values; numbers, colours, paths and transforms are read from
 * them during the walk, by the static helpers further down. The drawer indexes the ids before it
 * draws, so a reference may point forward. Inherited style goes down the walk by value, and a
 * shared element is drawn afresh at each place that uses it. Limits on nesting and on visited
 * elements bound the work.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Reads the part of SVG that the game's drawings are made of into a recording: groups, paths, the basic shapes, uses of what
/// is defined elsewhere, clip paths, masks and linear and radial gradients, with the presentation attributes that they
/// inherit. The view box is stretched over the whole of the size asked for. Anything else, or a drawing that is not well
/// made, is refused with a <see cref="FormatException"/>. Each reading has its own state, so any thread may read.
/// </summary>
static class SvgReader
{
    // A drawing that uses a group that uses a group many times over could draw without end to all purposes.
    const int MostDrawnElements = 200_000;

    /// <summary>
    /// Bounds three recursions: the depth of the parsed tree, the chain of elements being drawn
    /// when a use is followed, and the walk that measures extents. Raising it lets each of them go
    /// deeper on the stack.
    /// </summary>
    const int DeepestNesting = 256;

    /// <summary>Records the drawing at a size of <paramref name="width"/> by <paramref name="height"/>.</summary>
    /// <exception cref="FormatException">The text is no drawing that this reader can read.</exception>
    public static SKPicture Read(string text, int width, int height)
    {
        // The whole text is parsed before anything is recorded, so malformed XML is refused before
        // a canvas exists.
        var root = Xml.Parse(text);
        if (root.Name != "svg")
            throw new FormatException($"The root is <{root.Name}>, not <svg>.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        // Without a view box the drawing's units are taken as the units of the requested size,
        // with no scaling.
        if (root.Attribute("viewBox") is { } viewBox)
        {
            var box = Numbers(viewBox);
            // The pattern asks for exactly four numbers, the last two above nought, which also
            // keeps the divisions below from dividing by nought.
            if (box is not [var x, var y, > 0 and var boxWidth, > 0 and var boxHeight])
                throw new FormatException($"The view box \"{viewBox}\" is no box.");
            // The scale is set first, so that a point is moved by the box's corner and only then
            // scaled. With the view box "10 0 50 50" at a width of 100 the scale is 2: x = 10
            // lands on 0 and x = 60 on 100. Width and height scale separately, so a box of other
            // proportions is stretched.
            canvas.Scale(width / boxWidth, height / boxHeight);
            canvas.Translate(-x, -y);
        }
        new Drawer(root, canvas).DrawRoot();
        // The finished picture outlives the recorder, and belongs to the caller.
        return recorder.EndRecording();
    }

    /// <summary>An element as read, with its attributes as written.</summary>
    sealed class Element(string name, Element? parent)
    {
        public string Name { get; } = name;
        /// <summary>
        /// The parser climbs back through this when an element closes; null marks the root.
        /// </summary>
        public Element? Parent { get; } = parent;
        public List<(string Name, string Value)> Attributes { get; } = [];
        public List<Element> Children { get; } = [];

        /// <summary>
        /// Names are compared exactly, prefix included, so "xlink:href" and "href" are different
        /// attributes. Null means that the attribute is absent, which callers tell apart from an
        /// empty value. The parser refuses a name given twice, so the first match is the sole one.
        /// </summary>
        public string? Attribute(string name)
        {
            foreach (var attribute in Attributes)
                if (attribute.Name == name)
                    return attribute.Value;
            return null;
        }
    }

    /// <summary>Plain XML as the drawings are written: elements, attributes, comments, a declaration, the predefined entities and character references.</summary>
    ref struct Xml(string text)
    {
        /// <summary>
        /// The position of the next unread character. The small readers below move it past what
        /// they accept, so the order in which they are called is the grammar.
        /// </summary>
        int at;

        public static Element Parse(string text)
        {
            var xml = new Xml(text);
            return xml.Document();
        }

        /// <summary>
        /// Walks from one '&lt;' to the next. The variable open is the innermost element not yet
        /// closed: a start tag makes its element the open one, an end tag goes back to its parent,
        /// and a self-closing tag leaves it as it was.
        /// </summary>
        Element Document()
        {
            Element? root = null;
            Element? open = null;
            var depth = 0;
            while (true)
            {
                var start = text.IndexOf('<', at);
                if (start < 0)
                {
                    Decode(text.AsSpan(at));
                    break;
                }
                var between = text.AsSpan(at, start - at);
                if (open is null && !between.IsWhiteSpace())
                    throw new FormatException("There is text outside the root.");
                // The text between tags is not kept. It is decoded only so that a faulty entity in
                // it is refused.
                Decode(between);
                at = start;
                if (Skip("<?"))
                    at = End("?>");
                else if (Skip("<!--"))
                    at = End("-->");
                else if (Skip("<!"))
                    throw new FormatException("A document type, entity or section is not read.");
                else if (Skip("</"))
                {
                    var name = Name();
                    SkipSpace();
                    Expect('>');
                    // An end tag has to name the innermost open element, so overlapping tags such
                    // as <g><path></g> are refused.
                    if (open is null || open.Name != name)
                        throw new FormatException($"</{name}> closes no open element.");
                    open = open.Parent;
                    depth--;
                }
                else
                {
                    at++;
                    if (open is null && root is not null)
                        throw new FormatException("There is more than one root.");
                    var element = new Element(Name(), open);
                    // The element itself counts, so with a limit of 256 the 257th level is
                    // refused. The indexing and drawing of the tree recurse along it and rely on
                    // this limit.
                    if (++depth > DeepestNesting)
                        throw new FormatException("The elements are nested too deeply.");
                    open?.Children.Add(element);
                    root ??= element;
                    while (true)
                    {
                        // Space is needed only before an attribute, so whether there was any is
                        // remembered until both tag endings have been ruled out: "<g>" and "<g/>"
                        // pass without it, while a="1"b="2" does not.
                        var spaced = SkipSpace();
                        if (Skip("/>"))
                        {
                            // A self-closing element never becomes the open one, so its level is
                            // given back here instead of at an end tag.
                            depth--;
                            break;
                        }
                        if (Skip(">"))
                        {
                            open = element;
                            break;
                        }
                        if (!spaced)
                            throw new FormatException($"<{element.Name}> has no space before an attribute.");
                        var name = Name();
                        SkipSpace();
                        Expect('=');
                        SkipSpace();
                        if (element.Attribute(name) is not null)
                            throw new FormatException($"<{element.Name}> says {name} twice.");
                        element.Attributes.Add((name, Value()));
                    }
                }
            }
            if (open is not null)
                throw new FormatException($"<{open.Name}> is not closed.");
            return root ?? throw new FormatException("There is no element.");
        }

        /// <summary>
        /// Moves on only if the word is there, so that alternatives can be tried one after another
        /// from the same place.
        /// </summary>
        bool Skip(string word)
        {
            if (!text.AsSpan(at).StartsWith(word, StringComparison.Ordinal))
                return false;
            at += word.Length;
            return true;
        }

        /// <summary>
        /// Gives the position just behind the word without moving there; the caller assigns it.
        /// </summary>
        int End(string word)
        {
            var end = text.IndexOf(word, at, StringComparison.Ordinal);
            return end < 0 ? throw new FormatException($"\"{word}\" is missing.") : end + word.Length;
        }

        void Expect(char character)
        {
            if (at >= text.Length || text[at] != character)
                throw new FormatException($"'{character}' is missing at {at}.");
            at++;
        }

        /// <summary>
        /// Tells whether there was any space, which matters between attributes and is ignored
        /// elsewhere.
        /// </summary>
        bool SkipSpace()
        {
            var start = at;
            while (at < text.Length && text[at] is ' ' or '\t' or '\r' or '\n')
                at++;
            return at > start;
        }

        /// <summary>
        /// The colon is an ordinary character here: a prefixed name is read as one name and no
        /// namespaces are resolved. An empty name, or one that begins with a digit or a hyphen, is
        /// refused.
        /// </summary>
        string Name()
        {
            var start = at;
            while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is ':' or '-' or '_' or '.'))
                at++;
            return at > start && !char.IsAsciiDigit(text[start]) && text[start] != '-'
                ? text[start..at]
                : throw new FormatException($"A name is missing at {start}.");
        }

        string Value()
        {
            if (at >= text.Length || text[at] is not ('"' or '\''))
                throw new FormatException($"A quoted value is missing at {at}.");
            var quote = text[at++];
            // The value ends at the same kind of quote that opened it, so the other kind may stand
            // inside.
            var end = text.IndexOf(quote, at);
            if (end < 0)
                throw new FormatException("A value is not closed.");
            var raw = text.AsSpan(at, end - at);
            if (raw.Contains('<'))
                throw new FormatException("A value holds '<'.");
            at = end + 1;
            return Decode(raw);
        }

        /// <summary>
        /// Goes through the text once and never looks again at what it has put out:
        /// "a&amp;amp;lt;b" becomes "a&amp;lt;b", not "a&lt;b".
        /// </summary>
        static string Decode(ReadOnlySpan<char> raw)
        {
            if (!raw.Contains('&'))
                return raw.ToString();
            var decoded = new StringBuilder(raw.Length);
            while (raw.IndexOf('&') is var amp and >= 0)
            {
                decoded.Append(raw[..amp]);
                raw = raw[(amp + 1)..];
                var semicolon = raw.IndexOf(';');
                if (semicolon < 0)
                    throw new FormatException("An entity is not closed.");
                var entity = raw[..semicolon];
                raw = raw[(semicolon + 1)..];
                switch (entity)
                {
                    case "amp": decoded.Append('&'); break;
                    case "lt": decoded.Append('<'); break;
                    case "gt": decoded.Append('>'); break;
                    case "quot": decoded.Append('"'); break;
                    case "apos": decoded.Append('\''); break;
                    default:
                        // A character reference is read as hexadecimal after "#x" and as decimal
                        // after "#", so "&#x41;" and "&#65;" both give "A". A character above
                        // 0xFFFF is appended as its two surrogates.
                        var hex = entity.StartsWith("#x");
                        if (!entity.StartsWith("#") || !int.TryParse(entity[(hex ? 2 : 1)..], hex ? NumberStyles.AllowHexSpecifier : NumberStyles.None,
                                CultureInfo.InvariantCulture, out var code) || code is 0 or > 0x10FFFF or >= 0xD800 and <= 0xDFFF)
                            throw new FormatException($"&{entity}; is not read.");
                        decoded.Append(char.ConvertFromUtf32(code));
                        break;
                }
            }
            return decoded.Append(raw).ToString();
        }
    }

    enum PaintKind { None, Color, Current, Url }

    /// <summary>
    /// Colour counts only for the kind Color and the url only for the kind Url. The kind Current
    /// holds neither: it is settled when a shape is painted, against the colour in force at that
    /// shape, so an inherited currentColor follows a colour set further down.
    /// </summary>
    readonly record struct Paint(PaintKind Kind, SKColor Color = default, string? Url = null)
    {
        public static readonly Paint None = new(PaintKind.None);
    }

    /// <summary>The presentation attributes that an element inherits, as they stand at it.</summary>
    readonly record struct Style(
        Paint Fill, Paint Stroke, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join, float[]? Dash,
        float FillOpacity, float StrokeOpacity, SKPathFillType FillRule, SKColor Color)
    {
        /// <summary>
        /// The style before any attribute is read: a black fill, no stroke and a stroke width of 1.
        /// Both the root and the children of a mask start from it.
        /// </summary>
        public static readonly Style Initial = new(
            new Paint(PaintKind.Color, SKColors.Black), Paint.None, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, null, 1, 1, SKPathFillType.Winding, SKColors.Black);

        /// <summary>
        /// Gives a changed copy, so that what one element sets reaches its children but not its
        /// siblings. Each attribute sets a field of its own, so their order does not matter.
        /// </summary>
        public Style Under(Element element)
        {
            var style = this;
            foreach (var (name, value) in element.Attributes)
            {
                // The style already holds the parent's value, so to inherit is to leave it alone.
                if (value.Trim() == "inherit")
                    continue;
                // Attributes that act on the element alone, such as opacity, transform, clip-path
                // and mask, fall through here unchanged. They are read when the element is drawn
                // and must not be added to the style, or children would apply them a second time.
                style = name switch
                {
                    "fill" => style with { Fill = ReadPaint(value) },
                    "stroke" => style with { Stroke = ReadPaint(value) },
                    "stroke-width" => style with { StrokeWidth = Length(value) },
                    "stroke-linecap" => style with { Cap = Keyword(value, ("butt", SKStrokeCap.Butt), ("round", SKStrokeCap.Round), ("square", SKStrokeCap.Square)) },
                    "stroke-linejoin" => style with { Join = Keyword(value, ("miter", SKStrokeJoin.Miter), ("round", SKStrokeJoin.Round), ("bevel", SKStrokeJoin.Bevel)) },
                    "stroke-dasharray" => style with { Dash = ReadDash(value) },
                    "fill-opacity" => style with { FillOpacity = Opacity(value) },
                    "stroke-opacity" => style with { StrokeOpacity = Opacity(value) },
                    "fill-rule" => style with { FillRule = Keyword(value, ("nonzero", SKPathFillType.Winding), ("evenodd", SKPathFillType.EvenOdd)) },
                    "color" => style with { Color = ReadColor(value) },
                    _ => style,
                };
            }
            return style;
        }
    }

    /// <summary>Draws the elements of one drawing onto a canvas.</summary>
    sealed class Drawer
    {
        readonly Element root;
        readonly SKCanvas canvas;
        readonly Dictionary<string, Element> byId = [];

        // The elements being drawn, from the root down, through which a use may not lead back.
        readonly HashSet<Element> drawing = [];
        /// <summary>
        /// Counts visits for drawing and for measuring together, over the whole reading. An element
        /// used ten times counts ten times, and one below a faded group counts for the measuring as
        /// well as for the drawing.
        /// </summary>
        int drawn;

        public Drawer(Element root, SKCanvas canvas)
        {
            this.root = root;
            this.canvas = canvas;
            Index(root);
        }

        /// <summary>
        /// Goes through definitions as well as what is drawn. If an id is given twice, the first in
        /// document order is kept.
        /// </summary>
        void Index(Element element)
        {
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id, element);
            foreach (var child in element.Children)
                Index(child);
        }

        public void DrawRoot() => Draw(root, Style.Initial);

        /// <summary>
        /// Gives whatever element has the id, of any kind; callers that need a certain kind check
        /// its name themselves.
        /// </summary>
        Element Find(string reference, string what)
        {
            var id = reference.StartsWith('#') ? reference[1..] : throw new FormatException($"The {what} \"{reference}\" is no reference.");
            return byId.TryGetValue(id, out var element) ? element : throw new FormatException($"There is no {what} \"{id}\".");
        }

        Element FindUrl(string value, string what)
        {
            var trimmed = value.Trim();
            // Takes off "url(" and the closing bracket, then spaces and quotes: "url('#a')" leaves
            // "#a", which is looked up as "a".
            return trimmed.StartsWith("url(", StringComparison.Ordinal) && trimmed.EndsWith(')')
                ? Find(trimmed[4..^1].Trim().Trim('"', '\''), what)
                : throw new FormatException($"The {what} \"{value}\" is no url(#id).");
        }

        /// <summary>
        /// Works from the outside in: transform, clip, fading layer, layer for a mask, then the
        /// content. A fault leaves the canvas and the set of open elements as they stand, since the
        /// exception ends the whole reading and both are dropped with it.
        /// </summary>
        void Draw(Element element, Style inherited)
        {
            if (++drawn > MostDrawnElements)
                throw new FormatException("The drawing draws too many elements.");
            switch (element.Name)
            {
                // Met on the walk, or as the target of a use, these draw nothing themselves.
                // Clips, masks and gradients take effect through the attributes that refer to
                // them.
                case "defs" or "clipPath" or "mask" or "linearGradient" or "radialGradient" or "stop":
                    Check(element);
                    return;
                // Only the root may be an <svg>; one nested inside it falls to the default and is
                // refused.
                case "svg" when element == root:
                case "g" or "use" or "path" or "rect" or "circle" or "ellipse":
                    break;
                default:
                    throw new FormatException($"<{element.Name}> is not read.");
            }
            var style = inherited.Under(element);
            var opacity = element.Attribute("opacity") is { } written ? Opacity(written) : 1;
            var geometry = element.Name is "g" or "use" or "svg" ? null : Shape(element);

            var saved = canvas.Save();
            if (element.Name != "svg" && element.Attribute("transform") is { } transform)
                canvas.Concat(Transform(transform));
            // The clip is set after the transform, so its outline lies in the element's own space
            // and moves along with the element.
            if (element.Attribute("clip-path") is { } clip and not "none")
                canvas.ClipPath(ClipPath(FindUrl(clip, "clip path")), antialias: true);
            var masked = element.Attribute("mask") is { } mask and not "none" ? FindUrl(mask, "mask") : null;
            // The url may lead to an element of any kind, so the kind is checked before a layer is
            // opened for it.
            if (masked is not null && masked.Name != "mask")
                throw new FormatException($"\"{masked.Attribute("id")}\" is no mask.");

            // What fades does so through a layer, so that a group's children and a shape's fill and stroke fade together. The
            // layer is bounded by where the element draws, within which the edges of its shapes are smoothed a little finer.
            if (opacity < 1)
            {
                using var fade = new SKPaint { Color = SKColors.White.WithAlpha(Byte(opacity)) };
                canvas.SaveLayer(Extent(element, style, geometry, 0), fade);
            }
            // The content needs a layer of its own when masked: the mask cuts away from whatever
            // the current layer holds, and without this one it would also cut what was drawn
            // earlier beneath the element.
            if (masked is not null)
                canvas.SaveLayer();

            if (geometry is not null)
                DrawShape(geometry, style, faded: opacity < 1);
            else if (element.Name == "use")
                DrawUse(element, style);
            else
            {
                // The element counts as open only while its children are drawn. A use among them
                // that leads back to it is then found, while a second use of it elsewhere stays
                // allowed.
                drawing.Add(element);
                foreach (var child in element.Children)
                    Draw(child, style);
                drawing.Remove(element);
            }

            if (masked is not null)
                DrawMask(masked);
            // Closes however many layers were opened since the save, and drops the transform and
            // clip with them. The mask has to be drawn before this, while the content still lies
            // in its layer.
            canvas.RestoreToCount(saved);
            geometry?.Dispose();
        }

        // Elements that are drawn only when referred to are still read through, so that a fault in one is found.
        static void Check(Element element)
        {
            foreach (var child in element.Children)
                if (child.Name is not ("g" or "use" or "path" or "rect" or "circle" or "ellipse" or "clipPath" or "mask" or "linearGradient"
                    or "radialGradient" or "stop" or "defs"))
                    throw new FormatException($"<{child.Name}> is not read.");
        }

        /// <summary>
        /// The target is drawn with the style of the use, not with that of the place where it is
        /// defined, so a fill set on the use colours a target that sets none. If both spellings of
        /// the reference are there, the plain "href" wins.
        /// </summary>
        void DrawUse(Element use, Style style)
        {
            var target = Find(use.Attribute("href") ?? use.Attribute("xlink:href") ?? throw new FormatException("A <use> refers to nothing."), "element");
            if (drawing.Contains(target) || target == use)
                throw new FormatException($"\"{target.Attribute("id")}\" uses itself.");
            if (drawing.Count > DeepestNesting)
                throw new FormatException("The uses are nested too deeply.");
            var (x, y) = (Coordinate(use, "x"), Coordinate(use, "y"));
            // The shift comes after the transform of the use, so a scale on the use scales x and y
            // too.
            if (x != 0 || y != 0)
                canvas.Translate(x, y);
            drawing.Add(use);
            Draw(target, style);
            drawing.Remove(use);
        }

        // Where an element draws, in its own space: its outline, widened by half its stroke.
        SKRect Extent(Element element, Style style, Outline? geometry, int depth)
        {
            // Measuring comes before the drawing that would notice a use leading back to itself,
            // and does not consult the set of open elements, so this depth is what ends such a
            // loop.
            if (depth > DeepestNesting)
                throw new FormatException("The uses are nested too deeply.");
            if (++drawn > MostDrawnElements)
                throw new FormatException("The drawing draws too many elements.");
            if (geometry is not null)
            {
                // The box of the geometry leaves out the stroke, which lies half inside and half
                // outside the outline: a width of 4 adds 2 on each side.
                var box = geometry.Box;
                if (style.Stroke.Kind != PaintKind.None && style.StrokeWidth > 0)
                    box.Inflate(style.StrokeWidth / 2, style.StrokeWidth / 2);
                return box;
            }
            var extent = SKRect.Empty;
            if (element.Name == "use")
            {
                var target = Find(element.Attribute("href") ?? element.Attribute("xlink:href") ?? throw new FormatException("A <use> refers to nothing."), "element");
                Join(ref extent, ChildExtent(target, style, depth + 1), SKMatrix.CreateTranslation(Coordinate(element, "x"), Coordinate(element, "y")));
            }
            else
                foreach (var child in element.Children)
                    if (child.Name is "g" or "use" or "path" or "rect" or "circle" or "ellipse")
                        Join(ref extent, ChildExtent(child, style, depth + 1), SKMatrix.Identity);
            return extent;
        }

        /// <summary>
        /// Measures the child in its own space and then carries the box through its transform into
        /// the parent's. The style has to be worked out on the way, since an inherited stroke
        /// widens the box.
        /// </summary>
        SKRect ChildExtent(Element child, Style inherited, int depth)
        {
            var style = inherited.Under(child);
            using var geometry = Shape(child);
            var box = Extent(child, style, geometry, depth);
            return child.Attribute("transform") is { } transform && !box.IsEmpty ? Transform(transform).MapRect(box) : box;
        }

        static void Join(ref SKRect extent, SKRect box, SKMatrix matrix)
        {
            // An empty box sits at the origin. Joined with one from 10 to 20 it would stretch the
            // extent back to 0, so it is left out.
            if (box.IsEmpty)
                return;
            box = matrix.MapRect(box);
            extent = extent.IsEmpty ? box : SKRect.Union(extent, box);
        }

        // A shape that fades through a layer is drawn by its outline, whose edges come out a little apart from a rectangle's own.
        void DrawShape(Outline geometry, Style style, bool faded)
        {
            // The fill is drawn first and the stroke over it, so the inner half of the stroke
            // covers the edge of the fill.
            geometry.Path.FillType = style.FillRule;
            if (style.Fill.Kind != PaintKind.None)
                using (var fill = Painted(style.Fill, style, style.FillOpacity, geometry))
                    if (fill is not null)
                        geometry.Draw(canvas, fill, faded);
            if (style.Stroke.Kind != PaintKind.None && style.StrokeWidth > 0)
                using (var stroke = Painted(style.Stroke, style, style.StrokeOpacity, geometry))
                    if (stroke is not null)
                    {
                        stroke.Style = SKPaintStyle.Stroke;
                        stroke.StrokeWidth = style.StrokeWidth;
                        stroke.StrokeCap = style.Cap;
                        stroke.StrokeJoin = style.Join;
                        // Without a dash the paint has no path effect and the stroke is solid.
                        if (style.Dash is { } dash)
                            stroke.PathEffect = SKPathEffect.CreateDash(dash, 0);
                        geometry.Draw(canvas, stroke, faded);
                    }
        }

        /// <summary>
        /// Makes the paint for a fill or a stroke; the caller disposes it. Null means that there is
        /// nothing to paint, as with a gradient without stops. The colour's own alpha is multiplied
        /// by the opacity, so half of a solid colour comes to 128 of 255.
        /// </summary>
        SKPaint? Painted(Paint paint, Style style, float opacity, Outline geometry)
        {
            var color = paint.Kind == PaintKind.Current ? style.Color : paint.Color;
            if (paint.Kind != PaintKind.Url)
                return new SKPaint { IsAntialias = true, Color = color.WithAlpha(Byte(color.Alpha / 255f * opacity)) };
            var gradient = FindUrl(paint.Url!, "gradient");
            var stops = Stops(gradient);
            if (stops.Count == 0)
                return null;
            if (stops.Count == 1)
                return new SKPaint { IsAntialias = true, Color = stops[0].Color.WithAlpha(Byte(stops[0].Color.Alpha / 255f * opacity)) };
            var inBox = gradient.Attribute("gradientUnits") is null or "objectBoundingBox";
            var box = geometry.Box;
            // A gradient measured by the box cannot be spread over one without width or height,
            // such as that of a straight level line, so nothing is painted.
            if (inBox && (box.Width <= 0 || box.Height <= 0))
                return null;
            // Maps the unit square onto the shape's box. With a left edge of 10 and a width of 40,
            // a gradient from 0 to 1 runs from x = 10 to x = 50. In user space the coordinates are
            // taken as they are.
            var local = inBox ? SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top) : SKMatrix.Identity;
            var colors = stops.ConvertAll(stop => stop.Color).ToArray();
            var offsets = stops.ConvertAll(stop => stop.Offset).ToArray();
            var shader = gradient.Name switch
            {
                "linearGradient" => SKShader.CreateLinearGradient(
                    new SKPoint(Fraction(gradient, "x1", 0), Fraction(gradient, "y1", 0)),
                    new SKPoint(Fraction(gradient, "x2", 1), Fraction(gradient, "y2", 0)), colors, offsets, SKShaderTileMode.Clamp, local),
                "radialGradient" => Radial(gradient, colors, offsets, local),
                _ => throw new FormatException($"\"{gradient.Attribute("id")}\" is no gradient."),
            };
            // The colours come from the shader, so the paint's own colour serves only to carry the
            // opacity.
            return new SKPaint { IsAntialias = true, Shader = shader, Color = SKColors.White.WithAlpha(Byte(opacity)) };
        }

        static SKShader Radial(Element gradient, SKColor[] colors, float[] offsets, SKMatrix local)
        {
            var (cx, cy, r) = (Fraction(gradient, "cx", 0.5f), Fraction(gradient, "cy", 0.5f), Fraction(gradient, "r", 0.5f));
            // The focus falls back to the centre already read. Only a focus off the centre needs
            // the two-circle gradient, which starts from a circle of radius 0 at the focus.
            var (fx, fy) = (Fraction(gradient, "fx", cx), Fraction(gradient, "fy", cy));
            // With no radius every point lies beyond the last stop, so the last colour fills the
            // shape.
            if (r <= 0)
                return SKShader.CreateColor(colors[^1]);
            return fx == cx && fy == cy
                ? SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, colors, offsets, SKShaderTileMode.Clamp, local)
                : SKShader.CreateTwoPointConicalGradient(new SKPoint(fx, fy), 0, new SKPoint(cx, cy), r, colors, offsets, SKShaderTileMode.Clamp, local);
        }

        static List<(float Offset, SKColor Color)> Stops(Element gradient)
        {
            var stops = new List<(float, SKColor)>();
            var last = 0f;
            foreach (var stop in gradient.Children)
            {
                if (stop.Name != "stop")
                    throw new FormatException($"<{stop.Name}> is in a gradient.");
                var offset = stop.Attribute("offset") is { } written ? Math.Clamp(Fraction(written), 0, 1) : 0;
                // Keeps the offsets from falling, as the shader expects them in order: 0.6
                // followed by 0.4 is read as 0.6 and 0.6. A stop without an offset takes that of
                // the one before it.
                last = Math.Max(last, offset);
                var color = stop.Attribute("stop-color") is { } named ? ReadColor(named) : SKColors.Black;
                var opacity = stop.Attribute("stop-opacity") is { } faded ? Opacity(faded) : 1;
                stops.Add((last, color.WithAlpha(Byte(color.Alpha / 255f * opacity))));
            }
            return stops;
        }

        /// <summary>
        /// Joins the outlines of the children into one, so the clip lets through what lies in any
        /// of them. Without children the outline stays empty and everything is clipped away.
        /// </summary>
        SKPath ClipPath(Element clip)
        {
            if (clip.Name != "clipPath")
                throw new FormatException($"\"{clip.Attribute("id")}\" is no clip path.");
            var outline = new SKPath();
            foreach (var child in clip.Children)
                using (var part = ClipPart(child, SKMatrix.Identity, 0))
                    if (part is not null)
                        using (var joined = outline.Op(part, SKPathOp.Union) ?? throw new FormatException("A clip path cannot be joined."))
                        {
                            outline.Dispose();
                            // The result is copied because the using disposes it at the end of
                            // this step, while the outline goes on into the next.
                            outline = new SKPath(joined);
                        }
            if (clip.Attribute("transform") is { } transform)
                outline.Transform(Transform(transform));
            return outline;
        }

        // The outline that one element of a clip path adds, in the clip path's space.
        SKPath? ClipPart(Element element, SKMatrix outer, int depth)
        {
            // Uses are followed here without a record of those already passed, so this limit also
            // ends a clip path whose uses form a loop.
            if (depth > 16)
                throw new FormatException("A clip path uses too deeply.");
            var matrix = element.Attribute("transform") is { } transform ? outer.PreConcat(Transform(transform)) : outer;
            SKPath? part;
            if (element.Name == "use")
            {
                var target = Find(element.Attribute("href") ?? element.Attribute("xlink:href") ?? throw new FormatException("A <use> refers to nothing."), "element");
                // A point of the target passes through the target's own transform, then the shift
                // by x and y, then the transform of the use, and last those further out.
                part = ClipPart(target, matrix.PreConcat(SKMatrix.CreateTranslation(Coordinate(element, "x"), Coordinate(element, "y"))), depth + 1);
                return part;
            }
            // Only shapes, or uses that end in one, have an outline to clip with; a group gives
            // null and is refused. The path is copied because the outline disposes its own.
            using (var outline = Shape(element) ?? throw new FormatException($"<{element.Name}> is in a clip path."))
                part = new SKPath(outline.Path);
            part.FillType = element.Attribute("clip-rule") is { } rule ? Keyword(rule, ("nonzero", SKPathFillType.Winding), ("evenodd", SKPathFillType.EvenOdd)) : SKPathFillType.Winding;
            part.Transform(matrix);
            return part;
        }

        void DrawMask(Element mask)
        {
            // Found when something inside the mask is masked by it again, which would otherwise
            // recurse without end.
            if (drawing.Contains(mask))
                throw new FormatException($"\"{mask.Attribute("id")}\" masks itself.");
            // A mask lets through as much as it is light, and no more than it is opaque.
            using var luminance = SKColorFilter.CreateLumaColor();
            // The layer is blended so that the content below it keeps only as much as the mask is
            // opaque, after the filter has turned lightness into opacity.
            using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn, ColorFilter = luminance };
            canvas.SaveLayer(paint);
            // The clip is set inside the layer, so it limits what the mask draws and not the layer
            // itself. Outside the rectangle the layer stays clear, and the content there is
            // removed.
            if (mask.Attribute("maskUnits") == "userSpaceOnUse")
                canvas.ClipRect(SKRect.Create(Coordinate(mask, "x"), Coordinate(mask, "y"), Coordinate(mask, "width"), Coordinate(mask, "height")));
            drawing.Add(mask);
            // The children start from the initial style, so neither the masked element nor the
            // attributes of the mask itself colour them.
            foreach (var child in mask.Children)
                Draw(child, Style.Initial);
            drawing.Remove(mask);
            canvas.Restore();
        }
    }

    enum Form { Path, Rect, RoundRect, Circle, Oval }

    /// <summary>A shape's outline, with the basic shapes kept as such, since they are drawn with their own, finer edges.</summary>
    sealed class Outline(SKPath path, Form form = Form.Path, SKRect box = default, float rx = 0, float ry = 0) : IDisposable
    {
        public SKPath Path { get; } = path;
        /// <summary>
        /// A plain path works its bounds out anew at each call, so callers that need them more than
        /// once keep the result.
        /// </summary>
        public SKRect Box => form == Form.Path ? Path.TightBounds : box;

        public void Draw(SKCanvas canvas, SKPaint paint, bool byOutline)
        {
            // Only rectangles have calls of their own. Circles and ovals go by their path like the
            // rest, and their form serves to have the box taken as given.
            switch (byOutline ? Form.Path : form)
            {
                case Form.Rect: canvas.DrawRect(box, paint); break;
                case Form.RoundRect: canvas.DrawRoundRect(box, rx, ry, paint); break;
                default: canvas.DrawPath(Path, paint); break;
            }
        }

        public void Dispose() => Path.Dispose();
    }

    /// <summary>The outline of a shape, or null for an element that is no shape.</summary>
    static Outline? Shape(Element element)
    {
        if (element.Name == "path")
        {
            var data = element.Attribute("d") ?? "";
            // A path without data is an empty outline that draws nothing, whereas data that cannot
            // be parsed is refused.
            if (data.Trim().Length == 0)
                return new Outline(new SKPath());
            return new Outline(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"The path \"{Shortened(data)}\" cannot be read."));
        }
        using var shape = new SKPathBuilder();
        switch (element.Name)
        {
            case "rect":
                var (width, height) = (Coordinate(element, "width"), Coordinate(element, "height"));
                // A shape without size gives an empty outline, not null: null says that the
                // element is no shape at all, which a clip path takes for a fault.
                if (width <= 0 || height <= 0)
                    return new Outline(new SKPath());
                var rect = SKRect.Create(Coordinate(element, "x"), Coordinate(element, "y"), width, height);
                // A radius of -1 stands for one not given and takes the value of the other, and
                // each is then held to half its side. For a rectangle of 20 by 6 with rx = 4
                // alone, both become 4, and ry is cut to 3. If either ends at 0, the corners stay
                // square.
                var (rx, ry) = (element.Attribute("rx") is { } x ? Length(x) : -1, element.Attribute("ry") is { } y ? Length(y) : -1);
                (rx, ry) = (rx < 0 ? ry : rx, ry < 0 ? rx : ry);
                (rx, ry) = (Math.Min(Math.Max(rx, 0), width / 2), Math.Min(Math.Max(ry, 0), height / 2));
                if (rx > 0 && ry > 0)
                {
                    shape.AddRoundRect(new SKRoundRect(rect, rx, ry), SKPathDirection.Clockwise);
                    return new Outline(shape.Detach(), Form.RoundRect, rect, rx, ry);
                }
                shape.AddRect(rect, SKPathDirection.Clockwise);
                return new Outline(shape.Detach(), Form.Rect, rect);
            case "circle":
                var (cx, cy, r) = (Coordinate(element, "cx"), Coordinate(element, "cy"), Coordinate(element, "r"));
                if (r <= 0)
                    return new Outline(new SKPath());
                shape.AddCircle(cx, cy, r, SKPathDirection.Clockwise);
                return new Outline(shape.Detach(), Form.Circle, new SKRect(cx - r, cy - r, cx + r, cy + r), r, r);
            case "ellipse":
                var (ex, ey, erx, ery) = (Coordinate(element, "cx"), Coordinate(element, "cy"), Coordinate(element, "rx"), Coordinate(element, "ry"));
                if (erx <= 0 || ery <= 0)
                    return new Outline(new SKPath());
                var oval = new SKRect(ex - erx, ey - ery, ex + erx, ey + ery);
                shape.AddOval(oval, SKPathDirection.Clockwise);
                return new Outline(shape.Detach(), Form.Oval, oval, erx, ery);
            default:
                return null;
        }
    }

    static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "...";

    /// <summary>
    /// A missing attribute counts as 0, while one that is there but cannot be read is refused.
    /// </summary>
    static float Coordinate(Element element, string name) => element.Attribute(name) is { } value ? Length(value) : 0;

    // A gradient's coordinate, as a fraction of the box or in the user's space, written plain or as a percentage.
    static float Fraction(Element element, string name, float otherwise) => element.Attribute(name) is { } value ? Fraction(value) : otherwise;

    static float Fraction(string value)
    {
        var trimmed = value.Trim();
        // "25%" and "0.25" both give 0.25.
        return trimmed.EndsWith('%') ? Number(trimmed[..^1]) / 100 : Number(trimmed);
    }

    static float Length(string value)
    {
        var trimmed = value.Trim();
        // "12" and "12px" are the same length. Any other unit stays in the text and is refused as
        // no number.
        return Number(trimmed.EndsWith("px", StringComparison.Ordinal) ? trimmed[..^2] : trimmed);
    }

    static float Opacity(string value) => Math.Clamp(Fraction(value), 0, 1);

    /// <summary>
    /// Reads by the invariant culture, so "0.5" means the same whatever the system's language. A
    /// number too large for a float comes out infinite and is refused, which keeps infinities out
    /// of the geometry.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{Shortened(text)}\" is no number.");

    static float[] Numbers(string text)
    {
        // Empty pieces are dropped, so "1, 2" gives two numbers and a blank text none. Numbers
        // have to be separated: "10-20" is one piece and is refused.
        var parts = text.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(parts, Number);
    }

    /// <summary>
    /// Turns a share from 0 to 1 into 0 to 255, holding it to that range first so that the cast
    /// cannot wrap around: 1.2 gives 255.
    /// </summary>
    static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);

    /// <summary>
    /// The comparison minds the case of letters, and a word that is not among the choices is
    /// refused, not replaced by a default.
    /// </summary>
    static T Keyword<T>(string value, params (string Name, T Value)[] choices)
    {
        var trimmed = value.Trim();
        foreach (var (name, choice) in choices)
            if (name == trimmed)
                return choice;
        throw new FormatException($"\"{Shortened(value)}\" is not one of {string.Join(", ", choices.Select(choice => choice.Name))}.");
    }

    /// <summary>
    /// Null stands for a solid line, which is also the outcome of an empty list or one of nothing
    /// but noughts.
    /// </summary>
    static float[]? ReadDash(string value)
    {
        if (value.Trim() == "none")
            return null;
        var dash = Numbers(value);
        if (dash.Any(length => length < 0))
            throw new FormatException($"The dash \"{value}\" has a length below nought.");
        if (dash.Length == 0 || dash.All(length => length == 0))
            return null;
        // The dash effect takes lengths in pairs of on and off, so an odd list is repeated once:
        // "5 3 2" becomes 5 3 2 5 3 2, in which the second round swaps dashes and gaps.
        return dash.Length % 2 == 0 ? dash : [.. dash, .. dash];
    }

    /// <summary>
    /// A url is only kept here, not looked up. The gradient is found when a shape is painted, since
    /// its mapping depends on that shape's box; one that no painted shape uses is never looked up.
    /// </summary>
    static Paint ReadPaint(string value)
    {
        var trimmed = value.Trim();
        return trimmed switch
        {
            "none" => Paint.None,
            "currentColor" => new Paint(PaintKind.Current),
            _ when trimmed.StartsWith("url(", StringComparison.Ordinal) => new Paint(PaintKind.Url, Url: trimmed),
            _ => new Paint(PaintKind.Color, ReadColor(trimmed)),
        };
    }

    static SKColor ReadColor(string value)
    {
        var trimmed = value.Trim();
        // In the short form each digit is doubled, which is the same as times 17: "#f80" gives 15,
        // 8 and 0, and so 255, 136 and 0, just as "#ff8800" does.
        if (trimmed.StartsWith('#') && trimmed.Length is 4 or 7 && uint.TryParse(trimmed.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
            return trimmed.Length == 7
                ? new SKColor((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex)
                : new SKColor((byte)((hex >> 8 & 0xf) * 17), (byte)((hex >> 4 & 0xf) * 17), (byte)((hex & 0xf) * 17));
        return trimmed switch
        {
            "black" => SKColors.Black,
            "white" => SKColors.White,
            "transparent" => SKColors.Transparent,
            _ => throw new FormatException($"\"{Shortened(value)}\" is no colour."),
        };
    }

    /// <summary>A transform list: matrix, translate, scale, rotate, skewX and skewY, each applied within the ones before it.</summary>
    static SKMatrix Transform(string text)
    {
        var matrix = SKMatrix.Identity;
        var rest = text.AsSpan().Trim();
        while (rest.Length > 0)
        {
            var open = rest.IndexOf('(');
            var close = rest.IndexOf(')');
            // Refuses a missing bracket, a closing one ahead of the opening one, and an opening
            // one with no name before it.
            if (open <= 0 || close < open)
                throw new FormatException($"The transform \"{Shortened(text)}\" cannot be read.");
            var name = rest[..open].Trim().ToString();
            var numbers = Numbers(rest[(open + 1)..close].ToString());
            // Cuts off the step just read along with the separators behind it, so the text shrinks
            // with each round and the loop ends.
            rest = rest[(close + 1)..].TrimStart(" ,\t\r\n");
            // Name and count of numbers have to fit together. A matrix is written column by
            // column, as a b c d e f, but the constructor takes it row by row, hence the changed
            // order. Skews are passed as tangents: skewX(45) gives 1 and moves x by the whole of
            // y.
            var step = (name, numbers) switch
            {
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var s]) => SKMatrix.CreateScale(s, s),
                ("scale", [var sx, var sy]) => SKMatrix.CreateScale(sx, sy),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var cx, var cy]) => SKMatrix.CreateRotationDegrees(angle, cx, cy),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(angle * MathF.PI / 180), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(angle * MathF.PI / 180)),
                _ => throw new FormatException($"The transform \"{Shortened(text)}\" cannot be read."),
            };
            // The later step acts on a point first. With "translate(10,0) scale(2)" the point x =
            // 3 is scaled to 6 and then moved to 16; joined the other way round it would land on
            // 26.
            matrix = matrix.PreConcat(step);
        }
        return matrix;
    }
}
