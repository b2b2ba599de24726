using Svg.Skia;

namespace Encore.Engine.Drawing;

/// <summary>The drawing libraries take long over their first picture and their first letter.</summary>
public static class Rasteriser
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
          <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/></linearGradient>
          <path d="M0 0Q9 0 9 9Z" fill="url(#a)" stroke="#000" stroke-width="1" transform="translate(1 1)"/>
        </svg>
        """;

    /// <summary>Gets that over with on other threads, while the program does the rest of its starting.</summary>
    public static void WarmUp()
    {
        Task.Run(() => new SKSvg().FromSvg(Sample));
        Task.Run(() => Fonts.GlyphOf('a'));
    }
}
