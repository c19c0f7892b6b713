using Glamora.Content.Gallery;

namespace Glamora.Playtest;

/// <summary>Writes each page of the content gallery as DIR/NN-name.png, in order.</summary>
public static class Gallery
{
    /// <returns>The pages that could not be drawn.</returns>
    /// <param name="only">When given, the pages whose names contain it; the others keep their numbers.</param>
    public static int Write(PlaytestHost host, string folder, string? only = null)
    {
        Directory.CreateDirectory(folder);
        host.OpenPictures();
        host.Open();
        var failed = 0;
        var sheets = GallerySheets.All;
        for (var index = 0; index < sheets.Count; index++)
        {
            var sheet = sheets[index];
            if (only is not null && !sheet.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
                continue;
            var file = Path.Combine(folder, $"{index + 1:D2}-{sheet.Name}.png");
            var before = host.Exceptions;
            try
            {
                Display.Resize(sheet.Width, sheet.Height);
                using (GalleryPage.Open(sheet))
                {
                    host.Frames(Math.Max(sheet.SettleSeconds, (float)PlaytestHost.FrameSeconds));
                    host.Shot(file);
                }

                host.Frame();
            }
            catch (Exception exception) when (exception is not Desktop.Startup.HostFailure)
            {
                Log.Exception(exception);
            }

            if (host.Exceptions > before)
            {
                failed++;
                Console.Error.WriteLine($"{sheet.Name}: the page logged a fault; its picture may be incomplete");
            }

            Console.WriteLine(file);
        }

        return failed;
    }
}
