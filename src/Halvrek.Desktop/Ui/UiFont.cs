using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Raylib_cs;

namespace Halvrek.Desktop.Ui;

/// <summary>
/// The UI's font: a TrueType file rasterised at a few sizes (each text is drawn from the nearest size at or
/// above it, bilinear filtered, so small and large text both stay crisp), or the library's built-in font when
/// the machine has none. It measures text exactly as it draws it, so layout and painting agree.
/// </summary>
public sealed unsafe class UiFont : IFontMetrics, IDisposable
{
    private static readonly int[] AtlasSizes = [14, 20, 28, 40, 56, 80, 112];
    private static readonly int[] Codepoints = BuildCodepoints();
    private static readonly int[] GlyphOfCodepoint = BuildGlyphTable();
    private const int Replacement = '?';

    private readonly Atlas[] atlases;
    private readonly bool ownsFonts;
    private readonly float spacingPerPixel;
    private int[] codepointBuffer = new int[256];

    private UiFont(Atlas[] atlases, bool ownsFonts, float spacingPerPixel)
    {
        this.atlases = atlases;
        this.ownsFonts = ownsFonts;
        this.spacingPerPixel = spacingPerPixel;
    }

    /// <summary>Where the font came from, for the log.</summary>
    public string Source { get; private init; } = "";

    /// <summary>Loads the TrueType file at every atlas size; null or an unreadable file gives the built-in font.</summary>
    public static UiFont Load(string? path)
    {
        if (path != null)
        {
            var loaded = new List<Atlas>();
            foreach (var size in AtlasSizes)
            {
                var font = Raylib.LoadFontEx(path, size, Codepoints, Codepoints.Length);
                if (!Raylib.IsFontValid(font) || font.GlyphCount != Codepoints.Length)
                {
                    foreach (var atlas in loaded) Raylib.UnloadFont(atlas.Font);
                    Log.Error($"Could not load the font '{path}'; using the built-in font.");
                    return BuiltIn();
                }
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                loaded.Add(new Atlas(font, Advances(font)));
            }
            return new UiFont(loaded.ToArray(), ownsFonts: true, spacingPerPixel: 0f) { Source = path };
        }
        return BuiltIn();
    }

    private static UiFont BuiltIn()
    {
        var font = Raylib.GetFontDefault();
        // The built-in font is a bitmap drawn with a gap of a tenth of its size between letters.
        return new UiFont([new Atlas(font, Advances(font))], ownsFonts: false, spacingPerPixel: 0.1f) { Source = "built-in font" };
    }

    private static float[] Advances(Font font)
    {
        var advances = new float[font.GlyphCount];
        for (var i = 0; i < advances.Length; i++)
            advances[i] = font.Glyphs[i].AdvanceX > 0 ? font.Glyphs[i].AdvanceX : font.Recs[i].Width;
        return advances;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty || fontSize <= 0) return 0f;
        var atlas = AtlasFor(fontSize);
        var total = 0f;
        foreach (var c in text) total += atlas.Advances[GlyphIndex(atlas, c)];
        return total * fontSize / atlas.Font.BaseSize + spacingPerPixel * fontSize * (text.Length - 1);
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>Draws one line with its top-left corner at <paramref name="position"/>.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        if (text.Length == 0 || fontSize <= 0) return;
        var atlas = AtlasFor(fontSize);
        if (codepointBuffer.Length < text.Length) codepointBuffer = new int[text.Length * 2];
        for (var i = 0; i < text.Length; i++) codepointBuffer[i] = CodepointOf(GlyphIndex(atlas, text[i]));
        fixed (int* codepoints = codepointBuffer)
            Raylib.DrawTextCodepoints(atlas.Font, codepoints, text.Length, position, fontSize, spacingPerPixel * fontSize, color);
    }

    private Atlas AtlasFor(float fontSize)
    {
        foreach (var atlas in atlases)
            if (atlas.Font.BaseSize >= fontSize) return atlas;
        return atlases[^1];
    }

    /// <summary>Our glyph list for a loaded font; the built-in font keeps its own order (printable ASCII from 32).</summary>
    private int GlyphIndex(Atlas atlas, char c)
    {
        if (ownsFonts) return c < GlyphOfCodepoint.Length && GlyphOfCodepoint[c] >= 0 ? GlyphOfCodepoint[c] : GlyphOfCodepoint[Replacement];
        var index = c - 32;
        return index >= 0 && index < atlas.Advances.Length ? index : Replacement - 32;
    }

    private int CodepointOf(int glyphIndex) => ownsFonts ? Codepoints[glyphIndex] : glyphIndex + 32;

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange("–—‘’“”•…€™←↑→↓×÷−✓★".Select(c => (int)c));
        return list.ToArray();
    }

    private static int[] BuildGlyphTable()
    {
        var table = new int[Codepoints.Max() + 1];
        Array.Fill(table, -1);
        for (var i = 0; i < Codepoints.Length; i++) table[Codepoints[i]] = i;
        return table;
    }

    public void Dispose()
    {
        if (!ownsFonts) return;
        foreach (var atlas in atlases) Raylib.UnloadFont(atlas.Font);
    }

    private readonly record struct Atlas(Font Font, float[] Advances);
}
