using ShimSkiaSharp;

namespace Cobbleton.Packer;

/// <summary>
/// Svg.Skia feeds a filter a second rendering of its element that ignores the opacity, filters and masks of everything within,
/// so a highlight inside a shadowed group comes out solid. The filter's own layer holds the true picture, and a filter input
/// of null stands for that layer.
/// </summary>
internal static class FilterRepair
{
    public static void Apply(SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            if (command is DrawPictureCanvasCommand nested)
            {
                Apply(nested.Picture);
            }
            else if (command is SaveLayerCanvasCommand { Paint: { } paint })
            {
                paint.ImageFilter = ReadingTheLayer(paint.ImageFilter);
            }
        }
    }

    /// <summary>A flood is a picture too, but one that no element drew.</summary>
    private static bool ShowsElements(SKPicture? picture) =>
        picture?.Commands?.Any(command => !string.IsNullOrEmpty(command.SourceElementTypeName)) == true;

    private static SKImageFilter? ReadingTheLayer(SKImageFilter? filter) => filter switch
    {
        PictureImageFilter source when ShowsElements(source.Picture) => new OffsetImageFilter(0, 0, Input: null, source.Clip),
        MergeImageFilter merge => merge with { Filters = Array.ConvertAll(merge.Filters ?? [], ReadingTheLayer)! },
        ColorFilterImageFilter color => color with { Input = ReadingTheLayer(color.Input) },
        BlurImageFilter blur => blur with { Input = ReadingTheLayer(blur.Input) },
        OffsetImageFilter offset => offset with { Input = ReadingTheLayer(offset.Input) },
        DilateImageFilter dilate => dilate with { Input = ReadingTheLayer(dilate.Input) },
        ErodeImageFilter erode => erode with { Input = ReadingTheLayer(erode.Input) },
        DisplacementMapEffectImageFilter warp => warp with { Input = ReadingTheLayer(warp.Input) },
        BlendModeImageFilter blend =>
            blend with { Background = ReadingTheLayer(blend.Background), Foreground = ReadingTheLayer(blend.Foreground) },
        _ => filter,
    };
}
