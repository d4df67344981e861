/*
 * Kills a process in the middle of saving, again and again in one folder, and checks that what is
 * left is one complete frame. RunAndKill starts this same assembly as the victim, whose Main
 * writes frames until it is killed; the test then opens the folder itself.
 */
using System.Diagnostics;
using Mazewarden.Tests;

namespace Mazewarden.Engine.Tests;

public sealed class PrefsKillTests
{
    const int Kills = 12;
    const int KeysPerFrame = 200;
    static readonly IntKey Frame = new("frame");

    [Fact]
    public void A_killed_process_leaves_one_whole_frame_and_frees_the_folder()
    {
        using var folder = new TempFolder();
        for (var kill = 0; kill < Kills; kill++)
        {
            var flushedFrame = RunAndKill(folder.Path, afterMilliseconds: kill * 7);

            using var prefs = Prefs.Open(folder.Path);
            Assert.False(prefs.RestoredFromBackup || prefs.StartedOver);
            Assert.InRange(prefs[Frame], flushedFrame, int.MaxValue);
            // WriteFrame sets or deletes each record, so the content follows from the frame number
            // alone and can be rebuilt in memory for comparison. A mixture of two frames would
            // differ.
            using var expected = new Prefs();
            WriteFrame(expected, prefs[Frame]);
            Assert.Equal(expected.Snapshot(), prefs.Snapshot());
        }
    }

    /// <summary>The victim: writes frames for as long as it lives, and reports the first that is on disk.</summary>
    internal static void Main(string[] args)
    {
        using var prefs = Prefs.Open(args[0]);
        // Carries on from the frame the last victim left.
        var first = prefs[Frame] + 1;
        var age = Stopwatch.StartNew();
        // The time limit ends a victim that nobody kills.
        for (var frame = first; age.Elapsed < TimeSpan.FromMinutes(1); frame++)
        {
            WriteFrame(prefs, frame);
            prefs.EndFrame();
            if ((frame - first) % 3 == 0) prefs.Flush(); // Keeps the writer busy, so that most kills land inside a write.
            // Comes after the flush of the first frame, so the reader knows that this frame is on
            // disk.
            if (frame == first) Console.WriteLine(frame);
        }
    }

    static void WriteFrame(Prefs prefs, int frame)
    {
        prefs[Frame] = frame;
        for (var i = 0; i < KeysPerFrame; i++)
        {
            var key = new TextKey($"record{i}");
            // Deletes 40 of the 200 records, a different fifth in the next frame.
            if ((i + frame) % 5 == 0) prefs.Delete(key);
            else prefs[key] = $"{frame,100}";
            prefs.Save();
        }
    }

    static int RunAndKill(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PrefsKillTests).Assembly.Location, folder]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        try
        {
            var flushedFrame = int.Parse(victim.StandardOutput.ReadLine()!);
            Assert.Contains("Another copy", Assert.Throws<SaveUnavailableException>(() => Prefs.Open(folder)).Message);
            Thread.Sleep(afterMilliseconds);
            // A victim that had ended by itself would prove nothing about kills.
            Assert.False(victim.HasExited);
            return flushedFrame;
        }
        finally
        {
            victim.Kill();
            // The next Open needs the folder, so the victim must be gone first.
            victim.WaitForExit();
        }
    }
}
