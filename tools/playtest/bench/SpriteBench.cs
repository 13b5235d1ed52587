/*
 * Builds one scene twice, in the engine and as plain SDL geometry, and reports the ratio of their
 * median frame times. FrameMeter.Play puts a timed pair of draws in place of the engine's step;
 * the play loop moves the sprites and steps the game, which runs that pair. Both sides take
 * positions from Drift and sizes and alpha from the same constants, so a change to the picture on
 * one side must be made on the other for the ratio to mean anything.
 */
using Kelvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Kelvane.Playtest;

/// <summary>
/// Three see-through layers over the whole screen and 300 drifting sprites, drawn by the engine and by a bare SDL loop in a
/// window of the same size: what the engine's frame costs beyond the drawing that any game would do.
/// </summary>
static class SpriteBench
{
    const int Layers = 3, Sprites = 300, Frames = 240;
    const float LayerAlpha = 0.6f, SpriteUnits = 0.9f;
    const double MostRatio = 1.25;

    public static void Run(LaunchOptions launch, Display display, BenchReport report)
    {
        using var game = new GameDriver(launch with { Launch = host => App.Launch(host, new Catalog()) });
        using var bare = new BareLoop(display);
        World.Add(new SceneObject("camera").With<Camera>(camera => camera.Background = Colour.Black));
        // The layers are added before the sprites, in the order in which BareLoop lays out its
        // quads.
        for (var i = 0; i < Layers; i++)
            Sprite("layer", "fx/glow", Screen.Size / 100).Get<SpriteRenderer>().Alpha = LayerAlpha;
        var sprites = Enumerable.Range(0, Sprites).Select(_ => Sprite("sprite", "fx/glow", new(SpriteUnits))).ToArray();

        // The two are timed turn about, so that the machine's other work weighs on both alike.
        List<double> engine = [], plain = [];
        var meter = new FrameMeter(game, display);
        // Shared by both lambdas: the loop sets it and the bare draw reads it, so that the two
        // pictures show the same moment.
        var frame = 0;
        meter.Play(() =>
        {
            for (frame = 0; frame < Frames; frame++)
            {
                // Moving the sprites happens before the step and so outside both timings. The
                // division by 100 turns screen units into the scene's, as with the layers' size.
                foreach (var (i, sprite) in sprites.Index())
                    sprite.LocalPosition = new(Drift(i, frame) / 100, 0);
                game.Step();
            }
        }, () =>
        {
            var start = Timing.Wall;
            meter.ShowFrame();
            engine.Add(Timing.Wall - start);

            start = Timing.Wall;
            bare.Draw(frame);
            plain.Add(Timing.Wall - start);
        });

        // Four vertices make a quad. BareLoop sends 303 of them, so the count in the detail tells
        // whether the engine drew as many.
        var quads = display.Frame.Vertices.Length / 4;
        report.AtMost($"{Sprites} sprites: frame / a bare SDL loop's", engine.Median() / plain.Median(), MostRatio,
            $"{engine.Median():0.00} ms against {plain.Median():0.00} ms; {quads} quads, {App.BatchesDrawn} batches");
    }

    static SceneObject Sprite(string name, string path, Vector2 size)
    {
        var sprite = World.Add(new SceneObject(name).With<SpriteRenderer>(out var renderer));
        renderer.Sprite = Resources.Sprite(path);
        // The scale is the wanted size over the picture's own, which is why the picture is
        // assigned first: one 1.8 units wide, wanted at 0.9, is scaled by 0.5.
        sprite.LocalScale = new(size / renderer.Size, 1);
        return sprite;
    }

    /// <summary>Where a sprite is, in screen units up and right of the centre, moving every frame.</summary>
    static Vector2 Drift(int sprite, int frame)
    {
        // A sprite is 90 screen units wide, so a margin of 50 on every side keeps it wholly on the
        // screen.
        var room = Screen.Size - new Vector2(100);
        // Sprite 10 in frame 20 has x = 370 + 60 = 430 and y = 530, each wrapped by the room, less
        // half the room. Only x changes with the frame, by 3 units.
        return new Vector2((sprite * 37 + frame * 3) % room.X, sprite * 53 % room.Y) - room / 2;
    }

    /// <summary>The same picture drawn straight with SDL, as one batch, in a window of its own beside the game's.</summary>
    sealed unsafe class BareLoop : IDisposable
    {
        const int Side = 128;

        readonly SDL_Window* window;
        readonly SDL_Renderer* renderer;
        readonly SDL_Texture* texture;
        /// <summary>
        /// Four corners and six indices a quad: 1212 vertices and 1818 indices for 303 quads.
        /// </summary>
        readonly SDL_Vertex[] vertices = new SDL_Vertex[4 * (Layers + Sprites)];
        readonly int[] indices = new int[6 * (Layers + Sprites)];
        readonly float scale;

        public BareLoop(Display display)
        {
            int width, height;
            SDL_GetWindowSize(display.Window, &width, &height);
            window = SDL_CreateWindow("bare", width, height, SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

            // A window that covers another spares that one most of its drawing.
            SDL_SetWindowPosition(display.Window, 0, 0);
            SDL_SetWindowPosition(window, width, 0);
            // The same kind of renderer as the game's window has, or the ratio would compare two
            // graphics drivers.
            renderer = SDL_CreateRenderer(window, SDL_GetRendererName(SDL_GetRenderer(display.Window)));
            // Without this, presenting could wait for the monitor, and that wait would be timed as
            // drawing.
            SDL_SetRenderVSync(renderer, 0);
            texture = SoftDisc();
            // From here on the width is in pixels, no longer in window units. On a dense screen a
            // window 400 wide may have 800 pixels, and the scale must lead to those.
            SDL_GetRenderOutputSize(renderer, &width, &height);
            scale = width / (float)Screen.Width;

            for (var quad = 0; quad < Layers + Sprites; quad++)
            {
                // Corners 0 to 3 are top left, top right, bottom left and bottom right. Their
                // places in the texture stay the same, so they are set just once.
                for (var corner = 0; corner < 4; corner++)
                    vertices[4 * quad + corner].tex_coord = new() { x = corner % 2, y = corner / 2 };
                // Two triangles that share the edge from corner 1 to corner 2; the second quad
                // gets 4, 5, 6, 6, 5, 7.
                foreach (var (i, corner) in new[] { 0, 1, 2, 2, 1, 3 }.Index())
                    indices[6 * quad + i] = 4 * quad + corner;
            }
        }

        public void Draw(int frame)
        {
            for (var quad = 0; quad < Layers + Sprites; quad++)
            {
                // The first three quads are the layers. Drift counts upwards while SDL's y grows
                // downwards, hence the flipped sign.
                var (centre, size, alpha) = quad < Layers
                    ? (Screen.Size / 2, Screen.Size, LayerAlpha)
                    : (Screen.Size / 2 + Drift(quad - Layers, frame) * new Vector2(1, -1), new Vector2(100 * SpriteUnits), 1);
                for (var corner = 0; corner < 4; corner++)
                {
                    var point = (centre + size * new Vector2(corner % 2 - 0.5f, corner / 2 - 0.5f)) * scale;
                    vertices[4 * quad + corner].position = new() { x = point.X, y = point.Y };
                    vertices[4 * quad + corner].color = new() { r = 1, g = 1, b = 1, a = alpha };
                }
            }
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            SDL_RenderClear(renderer);
            // The arrays are pinned for the call, since the collector could otherwise move them
            // while SDL reads.
            fixed (SDL_Vertex* first = vertices)
            fixed (int* order = indices)
                SDL_RenderGeometry(renderer, texture, first, vertices.Length, order, indices.Length);
            SDL_RenderPresent(renderer);
        }

        public void Dispose()
        {
            // The texture belongs to the renderer and the renderer to the window, so they go in
            // that order.
            SDL_DestroyTexture(texture);
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
        }

        /// <summary>Clear at its corners, as most pictures of the game are.</summary>
        SDL_Texture* SoftDisc()
        {
            var disc = SDL_CreateTexture(
                renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Side, Side);
            SDL_SetTextureBlendMode(disc, (SDL_BlendMode)SDL_BLENDMODE_BLEND);
            var pixels = new uint[Side * Side];
            for (var i = 0; i < pixels.Length; i++)
            {
                var distance = Vector2.Distance(new(i % Side, i / Side), new(Side / 2f));
                // Alpha falls evenly from 255 at the centre to 127 at 32 pixels out and 0 from 64
                // on. The clamp matters in the corners, which lie farther out than that.
                var alpha = (uint)(255 * Math.Clamp(1 - distance / (Side / 2f), 0, 1));
                pixels[i] = alpha << 24 | 0xFFFFFF;
            }
            fixed (uint* first = pixels)
                SDL_UpdateTexture(disc, null, (nint)first, Side * sizeof(uint));
            return disc;
        }
    }
}
