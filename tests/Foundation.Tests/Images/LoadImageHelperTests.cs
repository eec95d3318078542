/*
 * Checks how sprites are loaded into images, from a loopback web server or from the game's own
 * assets. Each test builds a server where it needs one and a screen stage, resolves the loader
 * from the stage's container, and runs the load to its end. Downloads pass through a real socket,
 * so they are run in real time, while the fade that follows needs game time.
 */
using System.Net;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Images;
using Lumeric.Foundation.Tests.ScreenFlow;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.Images;

public sealed class LoadImageHelperTests
{
    private static readonly byte[] OnePixelPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    [Fact]
    public void Images_that_ask_together_or_later_share_one_download()
    {
        using var server = new LoopbackServer();
        using var stage = new ScreenStage();
        var (url, loader) = (server.Serve("/avatar.png", OnePixelPng), stage.Host.Resolve<LoadImageHelper>());
        var (first, second) = (stage.Show(new Image { Alpha = 0.8f }), stage.Show(new Image()));
        var icons = 0;

        // Both loads start before either can finish, so the second has to join the first's
        // download.
        var loads = Task.WhenAll(
            loader.LoadSpriteFromUrl(first, url, _ => icons++), loader.LoadSpriteFromUrl(second, url, _ => icons++));
        // The image is hidden while it waits; its own alpha of 0.8, not 1, has to be back at the
        // end.
        Assert.Equal(0, first.Alpha);
        stage.Host.Run(loads, realTime: true);
        stage.Host.Advance(0.6);

        // This third request names no image and runs without real time, as the sprite is already
        // at hand.
        Assert.All([first.Sprite, second.Sprite], sprite => Assert.Same(stage.Host.Run(loader.LoadSpriteFromUrl(url)), sprite));
        // One request reached the server, and of the two icon callbacks just one was called.
        Assert.Equal((1, 1, 0.8f, Vector2.One), (server.Requests.Count, icons, first.Alpha, first.Sprite?.Size));
        Assert.Empty(first.Node.Children);
    }

    [Fact]
    public void The_loading_icon_stands_in_the_middle_of_each_image_at_its_own_size()
    {
        using var server = new LoopbackServer();
        using var stage = new ScreenStage();
        var loader = stage.Host.Resolve<LoadImageHelper>();
        // Two positions, one on each side of zero, so that an icon placed at a fixed point of the
        // canvas could not pass for both.
        foreach (var x in new[] { -300, 200 })
        {
            var image = stage.Show(new Image().At(x, 500));
            // NaN fails both assertions below, so the test cannot pass if Measure is not called.
            var (offset, scale) = (Vector2.NaN, Vector3.NaN);
            void Measure(Image icon)
            {
                offset = icon.RectNode.CanvasBounds.Center - image.RectNode.CanvasBounds.Center;
                scale = icon.Node.LocalScale;
            }

            stage.Host.Run(loader.LoadSpriteFromUrl(image, server.Serve($"/{x}.png", OnePixelPng), Measure), realTime: true);

            Assert.Equal(0, offset.Length(), 0.01);
            Assert.Equal(Vector3.One, scale);
        }
    }

    /// <summary>
    /// The first case fails by its status, the second succeeds as a request but delivers text that
    /// cannot be decoded as an image.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound)]
    [InlineData(HttpStatusCode.OK)] // but no picture
    public void A_failed_download_leaves_the_image_as_it_was_and_is_tried_again(HttpStatusCode status)
    {
        using var server = new LoopbackServer();
        using var stage = new ScreenStage();
        var (url, loader) = (server.Serve("/avatar.png", "<html>", status), stage.Host.Resolve<LoadImageHelper>());
        var image = stage.Show(new Image(Icons.Player));

        // The load ends normally instead of throwing; the failure shows in the log, from which
        // TakeErrors collects it.
        stage.Host.Run(loader.LoadSpriteFromUrl(image, url), realTime: true);
        Assert.Equal((Icons.Player, 1, false, 0), (image.Sprite, image.Alpha, image.PreserveAspect, image.Node.Children.Count));
        Assert.Contains($"LoadTextureFromUrl {url} - Null texture", stage.Host.TakeErrors());

        // The same address now serves a picture. Had the failure been remembered like a success,
        // the loader would return null again.
        server.Serve("/avatar.png", OnePixelPng);
        Assert.NotNull(stage.Host.Run(loader.LoadSpriteFromUrl(url), realTime: true));
    }

    /// <summary>
    /// An unknown key yields a substitute sprite named None_Texture, so the caller gets neither
    /// null nor an exception.
    /// </summary>
    [Theory]
    [InlineData("CoinIcon", "CoinIcon")]
    [InlineData("NoSuchSprite", "None_Texture")]
    public void A_local_sprite_falls_back_silently(string key, string expected)
    {
        using var stage = new ScreenStage();

        Assert.Equal(expected, stage.Host.Run(stage.Host.Resolve<LoadImageHelper>().LoadLocalSprite(key)).Name);
    }
}
