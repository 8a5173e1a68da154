using System.Globalization;
using System.Net;
using System.Text;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// One plot of the balance report as inline SVG: an x axis of stages (one slot each) or of game days, a linear or
/// logarithmic y axis, world stripes, target zones and deadlines behind, bars, ranges (a dot on a whisker) and lines in
/// front, and a legend. Every mark carries a hover text, so the page needs no script.
/// </summary>
public sealed class SvgChart
{
    const double Width = 960, Height = 300, Left = 58, Right = 18, Top = 34, Bottom = 46;

    // Drawn with attributes, not a style sheet, so any SVG renderer shows the plot as a browser does.
    const string TitleText = "font-size=\"14\" font-weight=\"600\" fill=\"#333\"";
    const string PlotArea = "fill=\"#fff\" stroke=\"#ddd\"";
    const string GridLine = "stroke=\"#eee\"";
    const string YTickText = "font-size=\"11\" fill=\"#777\" text-anchor=\"end\"";
    const string XTickText = "font-size=\"10\" fill=\"#777\" text-anchor=\"middle\"";
    const string AxisText = "font-size=\"12\" fill=\"#555\" text-anchor=\"middle\"";
    // The halo keeps a stripe's name readable where bars run over it.
    const string StripeText = "font-size=\"11\" fill=\"#777\" text-anchor=\"middle\" stroke=\"#fff\" stroke-width=\"3\" paint-order=\"stroke\"";
    const string LegendText = "font-size=\"12\" fill=\"#444\"";
    const string DeadlineLine = "stroke=\"#c0392b\" stroke-dasharray=\"5 4\"";
    const string DeadlineText = "font-size=\"11\" fill=\"#c0392b\"";
    const string LevelLine = "stroke=\"#999\" stroke-dasharray=\"2 3\"";
    const string LevelText = "font-size=\"10\" fill=\"#888\"";
    const string TargetArea = "fill=\"#4caf50\" fill-opacity=\"0.16\" stroke=\"#4caf50\" stroke-opacity=\"0.6\" stroke-dasharray=\"4 3\"";

    readonly string title;
    readonly string yLabel;
    readonly double xMin, xMax, yMin, yMax;
    readonly bool logarithmic;
    readonly IReadOnlyList<string>? xLabels;
    readonly string xLabel;
    readonly StringBuilder behind = new();
    readonly StringBuilder marks = new();
    readonly StringBuilder names = new();
    readonly List<(string Name, string Color)> legend = new();

    SvgChart(string title, string yLabel, string xLabel, double xMin, double xMax, double yMin, double yMax, bool logarithmic,
        IReadOnlyList<string>? xLabels)
    {
        this.title = title;
        this.yLabel = yLabel;
        this.xLabel = xLabel;
        this.xMin = xMin;
        this.xMax = xMax;
        this.yMin = yMin;
        this.yMax = yMax;
        this.logarithmic = logarithmic;
        this.xLabels = xLabels;
    }

    /// <summary>A plot with one slot per stage; slot i lies at x = i.</summary>
    public static SvgChart ForStages(string title, string yLabel, IReadOnlyList<StageKey> stages, double yMin, double yMax,
        bool logarithmic = false) =>
        new(title, yLabel, "stage (world-stage)", -0.5, stages.Count - 0.5, yMin, yMax, logarithmic,
            stages.Select(s => s.ToString()).ToArray());

    /// <summary>A plot over game days 0 to <paramref name="days"/>.</summary>
    public static SvgChart ForDays(string title, string yLabel, double days, double yMax) =>
        new(title, yLabel, "game day", 0, days, 0, yMax, false, null);

    /// <summary>A tinted band behind the slots from <paramref name="from"/> to <paramref name="to"/>, named at its foot over the marks.</summary>
    public SvgChart Stripe(double from, double to, string fill, string label)
    {
        behind.Append(Invariant($"<rect x=\"{X(from):0.#}\" y=\"{Top:0.#}\" width=\"{X(to) - X(from):0.#}\" height=\"{PlotHeight:0.#}\" fill=\"{fill}\"/>"));
        names.Append(Invariant($"<text x=\"{(X(from) + X(to)) / 2:0.#}\" y=\"{Top + PlotHeight - 6:0.#}\" {StripeText}>{Escape(label)}</text>"));
        return this;
    }

    /// <summary>A target zone: the values from <paramref name="low"/> to <paramref name="high"/> over the slots from and to.</summary>
    public SvgChart Target(double from, double to, double low, double high, string label)
    {
        var top = Y(Math.Min(high, yMax));
        var bottom = Y(Math.Max(low, yMin));
        behind.Append(Invariant($"<rect x=\"{X(from):0.#}\" y=\"{top:0.#}\" width=\"{X(to) - X(from):0.#}\" height=\"{bottom - top:0.#}\" {TargetArea}>"));
        behind.Append($"<title>{Escape(label)}</title></rect>");
        return this;
    }

    /// <summary>A dashed marker at <paramref name="x"/> across the plot (a day a target falls on), with its label.</summary>
    public SvgChart Deadline(double x, string label)
    {
        behind.Append(Invariant($"<line x1=\"{X(x):0.#}\" x2=\"{X(x):0.#}\" y1=\"{Top:0.#}\" y2=\"{Top + PlotHeight:0.#}\" {DeadlineLine}/>"));
        behind.Append(Invariant($"<text x=\"{X(x) + 4:0.#}\" y=\"{Top + 12:0.#}\" {DeadlineText}>{Escape(label)}</text>"));
        return this;
    }

    /// <summary>A dashed level across the plot at <paramref name="y"/>, with its label at the left.</summary>
    public SvgChart Level(double y, string label)
    {
        behind.Append(Invariant($"<line x1=\"{Left:0.#}\" x2=\"{Width - Right:0.#}\" y1=\"{Y(y):0.#}\" y2=\"{Y(y):0.#}\" {LevelLine}/>"));
        behind.Append(Invariant($"<text x=\"{Left + 4:0.#}\" y=\"{Y(y) - 4:0.#}\" {LevelText}>{Escape(label)}</text>"));
        return this;
    }

    /// <summary>A line through the points; in the legend only when named.</summary>
    public SvgChart Line(string? name, string color, IReadOnlyList<(double X, double Y)> points, double width, double opacity, string hover)
    {
        if (points.Count == 0) return this;
        if (name != null) legend.Add((name, color));
        var path = new StringBuilder();
        foreach (var (x, y) in points) path.Append(Invariant($"{X(Math.Min(x, xMax)):0.#},{Y(Clamp(y)):0.#} "));
        marks.Append(Invariant($"<polyline points=\"{path.ToString().TrimEnd()}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{width:0.#}\" stroke-opacity=\"{opacity:0.##}\" stroke-linejoin=\"round\">"));
        marks.Append($"<title>{Escape(hover)}</title></polyline>");
        return this;
    }

    /// <summary>One bar per slot (none where the value is null), the <paramref name="slot"/>-th of <paramref name="slots"/> side by side.</summary>
    public SvgChart Bars(string name, string color, IReadOnlyList<double?> values, IReadOnlyList<string> hovers, int slot = 0, int slots = 1)
    {
        legend.Add((name, color));
        var full = (X(1) - X(0)) * 0.8;
        var width = full / slots;
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i] is not { } value) continue;
            var x = X(i) - full / 2 + slot * width;
            var top = Y(Math.Min(value, yMax));
            marks.Append(Invariant($"<rect x=\"{x:0.#}\" y=\"{top:0.#}\" width=\"{width:0.#}\" height=\"{Math.Max(0, Y(yMin) - top):0.#}\" fill=\"{color}\" stroke=\"none\">"));
            marks.Append($"<title>{Escape(hovers[i])}</title></rect>");
        }
        return this;
    }

    /// <summary>Per slot a dot at the middle value on a whisker from low to high.</summary>
    public SvgChart Ranges(string name, string color, IReadOnlyList<(double? Low, double? Mid, double? High)> values,
        IReadOnlyList<string> hovers)
    {
        legend.Add((name, color));
        for (var i = 0; i < values.Count; i++)
        {
            var (low, mid, high) = values[i];
            if (mid is not { } m) continue;
            var x = X(i);
            marks.Append("<g>");
            if (low is { } l && high is { } h)
                marks.Append(Invariant($"<line x1=\"{x:0.#}\" x2=\"{x:0.#}\" y1=\"{Y(Clamp(l)):0.#}\" y2=\"{Y(Clamp(h)):0.#}\" stroke=\"{color}\" stroke-width=\"2\"/>"));
            marks.Append(Invariant($"<circle cx=\"{x:0.#}\" cy=\"{Y(Clamp(m)):0.#}\" r=\"4.5\" fill=\"{color}\"/>"));
            marks.Append($"<title>{Escape(hovers[i])}</title></g>");
        }
        return this;
    }

    public string ToSvg()
    {
        var svg = new StringBuilder();
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Width} {Height}\" role=\"img\" aria-label=\"{Escape(title)}\" font-family=\"system-ui, sans-serif\">"));
        svg.Append(Invariant($"<text x=\"{Left:0.#}\" y=\"20\" {TitleText}>{Escape(title)}</text>"));
        svg.Append(Invariant($"<rect x=\"{Left:0.#}\" y=\"{Top:0.#}\" width=\"{Width - Left - Right:0.#}\" height=\"{PlotHeight:0.#}\" {PlotArea}/>"));
        svg.Append(behind);
        AppendYAxis(svg);
        AppendXAxis(svg);
        svg.Append(marks);
        svg.Append(names);
        AppendLegend(svg);
        return svg.Append("</svg>").ToString();
    }

    void AppendYAxis(StringBuilder svg)
    {
        foreach (var tick in YTicks())
        {
            var y = Y(tick);
            svg.Append(Invariant($"<line x1=\"{Left:0.#}\" x2=\"{Width - Right:0.#}\" y1=\"{y:0.#}\" y2=\"{y:0.#}\" {GridLine}/>"));
            svg.Append(Invariant($"<text x=\"{Left - 6:0.#}\" y=\"{y + 4:0.#}\" {YTickText}>{tick:0.##}</text>"));
        }
        svg.Append(Invariant($"<text transform=\"translate(14 {Top + PlotHeight / 2:0.#}) rotate(-90)\" {AxisText}>{Escape(yLabel)}</text>"));
    }

    void AppendXAxis(StringBuilder svg)
    {
        var baseline = Top + PlotHeight;
        if (xLabels != null)
            for (var i = 0; i < xLabels.Count; i++)
                svg.Append(Invariant($"<text x=\"{X(i):0.#}\" y=\"{baseline + 14:0.#}\" {XTickText}>{Escape(xLabels[i].Split('-')[1])}</text>"));
        else
            for (var x = 0.0; x <= xMax + 1e-9; x += NiceStep(xMax - xMin, 12))
                svg.Append(Invariant($"<text x=\"{X(x):0.#}\" y=\"{baseline + 14:0.#}\" {XTickText}>{x:0.##}</text>"));
        svg.Append(Invariant($"<text x=\"{Left + (Width - Left - Right) / 2:0.#}\" y=\"{Height - 8:0.#}\" {AxisText}>{Escape(xLabel)}</text>"));
    }

    void AppendLegend(StringBuilder svg)
    {
        var x = Width - Right;
        for (var i = legend.Count - 1; i >= 0; i--)
        {
            var (name, color) = legend[i];
            x -= 18 + name.Length * 6.6;
            svg.Append(Invariant($"<rect x=\"{x:0.#}\" y=\"11\" width=\"11\" height=\"11\" rx=\"2\" fill=\"{color}\"/>"));
            svg.Append(Invariant($"<text x=\"{x + 15:0.#}\" y=\"21\" {LegendText}>{Escape(name)}</text>"));
        }
    }

    IEnumerable<double> YTicks()
    {
        if (logarithmic)
        {
            for (var decade = Math.Pow(10, Math.Floor(Math.Log10(yMin))); decade <= yMax; decade *= 10)
                foreach (var m in (double[])[1, 2, 5])
                    if (decade * m >= yMin && decade * m <= yMax) yield return decade * m;
            yield break;
        }
        var step = NiceStep(yMax - yMin, 6);
        for (var y = Math.Ceiling(yMin / step) * step; y <= yMax + 1e-9; y += step) yield return y;
    }

    // 1, 2 or 5 times a power of ten, giving at most about `count` steps over the span.
    static double NiceStep(double span, int count)
    {
        var raw = span / count;
        var power = Math.Pow(10, Math.Floor(Math.Log10(raw)));
        foreach (var m in (double[])[1, 2, 5, 10])
            if (m * power >= raw) return m * power;
        return 10 * power;
    }

    const double PlotHeight = Height - Top - Bottom;

    double Clamp(double y) => Math.Clamp(y, yMin, yMax);

    double X(double x) => Left + (x - xMin) / (xMax - xMin) * (Width - Left - Right);

    double Y(double y)
    {
        var share = logarithmic
            ? (Math.Log(Math.Max(y, yMin)) - Math.Log(yMin)) / (Math.Log(yMax) - Math.Log(yMin))
            : (y - yMin) / (yMax - yMin);
        return Top + (1 - share) * PlotHeight;
    }

    static string Escape(string text) => WebUtility.HtmlEncode(text);

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
