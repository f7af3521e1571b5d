/*
 * Compares the wanted capture, visibility and picture with what was last applied, and calls SDL
 * only where they differ. WindowEvents passes in the capture after each emptying of the event
 * queue; the rest is read from Cursor.
 */
using SDL;
using static SDL.SDL3;

namespace Quenlos.Desktop;

/// <summary>Keeps the operating system's pointer as the game wants it: captured or free, and with its picture.</summary>
internal sealed unsafe class SystemPointer(Window window)
{
    private bool isCaptured;
    private bool isVisible = true;
    private Texture? image;
    private SDL_Cursor* cursor;

    public void Update(bool captured)
    {
        if (captured != isCaptured)
        {
            isCaptured = captured;
            SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        }

        if (Cursor.Visible != isVisible)
        {
            isVisible = Cursor.Visible;
            _ = isVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }

        if (Cursor.Image != image)
        {
            image = Cursor.Image;
            SDL_DestroyCursor(cursor);
            cursor = image is null ? null : Create(image);
            // The cursor is null without an image and also when making one failed; both show the
            // system's default.
            SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        }
    }

    private static SDL_Cursor* Create(Texture image)
    {
        fixed (byte* pixels = image.Pixels)
        {
            // The surface borrows the pixels instead of copying them, so they stay pinned until it
            // is destroyed. A row is four bytes per pixel.
            var surface = SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, image.Width * 4);
            var created = SDL_CreateColorCursor(surface, 0, 0);
            SDL_DestroySurface(surface);
            return created;
        }
    }
}
