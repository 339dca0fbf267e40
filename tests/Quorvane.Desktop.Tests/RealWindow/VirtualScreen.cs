using System.Buffers.Binary;
using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>An X server of the tests' own, with a keyboard, a mouse and a picture that can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly DirectoryInfo frameFolder = Directory.CreateTempSubdirectory("quorvane-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", frameFolder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>There is no window manager to do it. False while the window does not exist yet.</summary>
    public bool TryFocus(string title) => Do($"search --onlyvisible --name ^{title}$ windowmove 0 0 windowfocus");

    public void Press(string key) => Do($"key {key}");

    public void SetKey(string key, bool down) => Do($"{(down ? "keydown" : "keyup")} {key}");

    public void MoveMouse(int right) => Do($"mousemove_relative -- {right} 0");

    /// <summary>Clicks at a place given as the game has it, with y up.</summary>
    public void Click(Vector2 place) =>
        Do($"mousemove {(int)place.X} {Height - (int)place.Y} sleep 0.2 mousedown 1 sleep 0.3 mouseup 1");

    /// <summary>The colour of every eighth pixel in a part of the screen, given in fractions with y up.</summary>
    public List<Colour> Sample(Area part)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(frameFolder.FullName, "Xvfb_screen0"));
        const int ColourCountField = 76, BytesPerColour = 12;
        int start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountField)) * BytesPerColour;

        List<Colour> colours = [];
        for (int y = (int)((1f - part.Max.Y) * Height); y < (1f - part.Min.Y) * Height; y += 8)
        {
            for (int x = (int)(part.Min.X * Width); x < part.Max.X * Width; x += 8)
                colours.Add(Colour.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(start + (y * Width + x) * 4))));
        }
        return colours;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        frameFolder.Delete(recursive: true);
    }

    private bool Do(string commands)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }
}
