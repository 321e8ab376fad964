/*
 * Draws the same SVG markup twice, once with the engine and once with Svg.Skia, and compares the
 * two bitmaps byte by byte. The engine's result fixes the size and pixel format, and the reference
 * is scaled to match. Small differences, as at smoothed edges, are tolerated within limits.
 */
using SkiaSharp;
using Svg.Skia;

namespace Brewtide.Tests.Engine.Drawing;

/// <summary>The engine reads only a part of SVG, and must draw that part as a reader of the whole format does.</summary>
public sealed class SvgTests
{
    /// <summary>
    /// The cases hold rules that are easy to miss. In the first, a radius of 30 on a 40 by 20
    /// rectangle is limited to half of each side, 20 across and 10 down. In the fourth, the group
    /// fades as a whole, so the overlap of its circles is no stronger.
    /// </summary>
    [Theory]
    [InlineData("""<rect x="4" y="8" width="40" height="20" rx="30" fill="#f80"/><polygon points="0,60 30,30 60,60"/>""")]
    [InlineData("""<ellipse rx="20" ry="8" transform="translate(30 30) rotate(30) scale(1.4 1)" fill="#08f"/>""")]
    [InlineData("""<circle cx="32" cy="32" r="18" fill="#0f0" stroke="#00f" stroke-width="16" opacity="0.5"/>""")]
    [InlineData("""<g opacity="0.5" fill="#f00"><circle cx="20" cy="30" r="18"/><circle cx="40" cy="30" r="18"/></g>""")]
    [InlineData("""<path d="M2 2h60v60h-60zM20 20h24v24h-24z" fill-rule="evenodd"/><circle cx="32" cy="32" r="9" display="none"/>""")]
    [InlineData("""
        <g stroke="#fff" stroke-width="8" stroke-linecap="round" stroke-linejoin="round" fill="none">
        <path d="M8 50L30 8L56 50" stroke-dasharray="14 12" stroke-dashoffset="5"/><line x1="8" y1="58" x2="50" y2="58"/></g>
        """)]
    [InlineData("""
        <defs><path id="a" d="M0 0h20v20z"/><clipPath id="b"><use href="#a" transform="scale(2)"/><circle cx="20" cy="50" r="12"/></clipPath></defs>
        <g clip-path="url(#b)" transform="translate(8 0)"><rect width="64" height="64" fill="#fff"/></g>
        <use href="#a" x="4" y="20" transform="rotate(10 30 30)" fill="#f0f" opacity="0.6"/>
        """)]
    [InlineData("""
        <linearGradient id="a" x2="0" y2="1"><stop stop-color="#f00"/><stop offset="1" stop-color="#00f" stop-opacity="0"/></linearGradient>
        <radialGradient id="b"><stop offset="0.3" stop-color="#fff"/><stop offset="1" stop-color="#080"/></radialGradient>
        <radialGradient id="c" gradientUnits="userSpaceOnUse" cx="10" cy="50" r="30"><stop/><stop offset="1" stop-color="#ff0"/></radialGradient>
        <rect y="10" width="20" height="30" fill="url(#a)"/><ellipse cx="44" cy="20" rx="20" ry="12" fill="url(#b)" opacity="0.7"/>
        <rect y="44" width="64" height="20" fill="url(#c)"/>
        """)]
    public void ADrawingComesOutAsTheFormatSays(string body)
    {
        const int Tolerance = 24;
        var markup = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-2 -2 68 68" width="68" height="68">{body}</svg>""";
        using var ours = SKBitmap.Decode(Sprite.FromSvg("drawing", markup).Texture.EncodePng());
        using var svg = SKSvg.CreateFromSvg(markup);
        // Taking over the engine's Info gives both bitmaps the same byte layout, which the pairing
        // below relies on.
        using var expected = new SKBitmap(ours.Info);
        using var canvas = new SKCanvas(expected);
        canvas.Clear();
        canvas.Scale(ours.Width / 68f);
        canvas.DrawPicture(svg.Picture);

        // Two empty drawings would agree perfectly, so the reference must show something.
        Assert.Contains(expected.Pixels, pixel => pixel.Alpha > 0);
        // Counts colour bytes and not pixels, so one wrong pixel can use up several of the 40.
        Assert.InRange(ours.Bytes.Zip(expected.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > Tolerance), 0, 40);
    }
}
