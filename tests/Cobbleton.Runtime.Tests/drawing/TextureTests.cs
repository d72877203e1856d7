/*
 * Tests how Texture loads, lends, tracks and streams its pixels. Encoded textures take their file
 * from a callback, so a test can count the reads or hand over a cut file. Change tracking works by
 * version number: a copy remembers Version and later asks RowsChangedSince for a half-open range
 * of rows, where null means that it must take them all.
 */
namespace Cobbleton.Runtime.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Lent_pixels_are_freed_again_if_they_were_loaded_only_for_the_loan()
    {
        var file = new Texture(2, 2).EncodePng();
        var reads = 0;
        var (loaded, unloaded) = (Encoded(), Encoded());
        var held = loaded.Pixels;

        Assert.Same(held, loaded.Lend(pixels => pixels));
        Assert.Equal(16, unloaded.Lend(pixels => pixels.Length));
        Assert.Same(held, loaded.Pixels);
        _ = unloaded.Pixels;
        // One read for loaded.Pixels, one for the loan from unloaded, and one more when unloaded
        // is asked again, because the loan kept nothing.
        Assert.Equal(3, reads);

        Texture Encoded() => Texture.FromEncoded(2, 2, () =>
        {
            reads++;
            return file;
        });
    }

    [Fact]
    public void A_copy_learns_which_rows_changed_since_it_was_taken_or_that_it_must_take_them_all()
    {
        var page = new Texture(4, 100);
        page.Paint(_ => { }, 10, 5);
        var taken = page.Version;
        page.Paint(_ => { }, 40, 10);
        page.MarkChanged(20, 2);

        // Rows 40 to 50 and 20 to 22 merge into one span that also takes in the untouched rows
        // between them.
        Assert.Equal((20, 50), page.RowsChangedSince(taken));
        Assert.Equal((10, 50), page.RowsChangedSince(0));
        Assert.Equal((0, 0), page.RowsChangedSince(page.Version));
        Assert.Null(page.RowsChangedSince(-1));

        page.Paint(_ => { });
        Assert.Null(page.RowsChangedSince(taken));
    }

    [Fact]
    public void A_copy_older_than_the_kept_changes_takes_every_row()
    {
        var page = new Texture(4, 100);
        for (var row = 0; row < 40; row++)
        {
            page.MarkChanged(row, 1);
        }

        // Forty separate marks are more than the texture remembers, so version 2 gets null instead
        // of an incomplete range.
        Assert.Null(page.RowsChangedSince(2));
        Assert.Equal((39, 40), page.RowsChangedSince(page.Version - 1));
    }

    [Fact]
    public void Bands_of_an_encoded_picture_hold_its_pixels_and_a_cut_file_fails()
    {
        var drawn = new Texture(37, 70);
        drawn.Paint(canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(200, 40, 90, 160) };
            canvas.DrawCircle(18, 35, 30, paint);
        });
        var file = drawn.EncodePng();
        var whole = Texture.FromEncoded(37, 70, () => file).Pixels;

        var banded = new byte[whole.Length];
        var tops = new List<int>();
        Texture.FromEncoded(37, 70, () => file).ReadBands(16, () => new byte[37 * 16 * Texture.BYTES_PER_PIXEL], (top, rows, band) =>
        {
            tops.Add(top);
            // The buffer holds 16 rows, but the last band, from row 64 of 70, fills only 6 of
            // them.
            band.AsSpan(0, rows * 37 * Texture.BYTES_PER_PIXEL).CopyTo(banded.AsSpan(top * 37 * Texture.BYTES_PER_PIXEL));
        });

        Assert.Equal([0, 16, 32, 48, 64], tops);
        Assert.Equal(whole, banded);
        var cut = Texture.FromEncoded(37, 70, () => file[..(file.Length / 2)]);
        Assert.Throws<InvalidDataException>(() => cut.ReadBands(16, () => new byte[37 * 16 * Texture.BYTES_PER_PIXEL], (_, _, _) => { }));
    }
}
