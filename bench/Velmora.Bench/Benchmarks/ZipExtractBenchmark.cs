/*
 * Runs a zip image extractor against a zip built in memory and writes one note per measurement.
 * Run builds the archive once and shares one extractor between most stages, so each stage starts
 * on an extractor that has already been used; only the one-worker comparison makes a second.
 * Extraction needs the calling thread: a stage subscribes to the completion event, starts the
 * extraction, then loops on Pump until both the event and the task report the end, and finally
 * unsubscribes. Blocking on the task instead would leave the queued pictures unprocessed.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using Velmora.Bench.Harness;
using Velmora.Content.Downloads;
using Velmora.Engine.Resources;

namespace Velmora.Bench.Benchmarks;

/// <summary>
/// The zip image extractor on an archive of generated pictures: reading the directory, a whole
/// extraction (time, throughput, texture memory), readers asking for the images while another
/// extraction runs, a cancelled extraction, a series of extractions back to back, and one worker
/// against all spare cores. Every line states what was measured; nothing is reported as passed
/// that was not checked.
/// </summary>
public sealed class ZipExtractBenchmark : IBenchmark
{
    /// <summary>
    /// Width and height of each generated picture in pixels; Archive keeps x and y below 256 with
    /// it, so both fit in a byte.
    /// </summary>
    private const int kSide = 256;
    private const int kReaders = 10;
    private const int kReadsPerReader = 100;

    public string Name => "content/zip-extract";

    public void Run(BenchContext context)
    {
        int images = context.Quick ? 8 : 24;
        var archive = Archive(images);
        var zip = new ZipImageExtractorManager();
        context.Note(F("archive: {0} KB, {1} pictures of {2}x{2}, {3} cores, {4} parallel decodes",
            archive.Length / 1024, images, kSide, Environment.ProcessorCount, zip.MaxDegreeOfParallelism));

        var sw = Stopwatch.StartNew();
        // Blocks without pumping, unlike the extractions, so it relies on the directory read never
        // waiting for work queued to this thread.
        var info = zip.GetZipFileInfoAsync(archive).GetAwaiter().GetResult();
        context.Note(info == null ? "directory: could not be read"
            : F("directory: {0} entries, {1} images, {2} others in {3:0.00} ms", info.TotalEntries, info.ImageEntries, info.OtherEntries, sw.Elapsed.TotalMilliseconds));

        double ms = Extract(zip, archive, "performance_test.zip", out bool ok);
        int count = zip.GetExtractedSprites().Count;
        // The guards keep an extraction that yields no images from dividing by zero. With 24
        // images in 120 ms the line shows 5.00 ms per image and 200.0 images/s.
        context.Note(F("extraction: {0} of {1} images in {2:0.00} ms ({3}), {4:0.00} ms per image, {5:0.0} images/s",
            count, images, ms, ok ? "completed" : "not completed", count > 0 ? ms / count : 0, count > 0 ? count / (ms / 1000) : 0));
        // Four bytes a pixel, computed from the dimensions and not read from the graphics memory;
        // 24 textures of 256x256 give 6.00 MB. The cast to long widens the product before it can
        // overflow an int.
        long bytes = zip.GetExtractedTextures().Sum(t => (long)t.Width * t.Height * 4);
        context.Note(F("texture memory: {0:0.00} MB over {1} textures", bytes / 1048576.0, zip.GetExtractedTextures().Count));

        ConcurrentReads(context, zip, archive);
        Cancellation(context, zip, archive);

        int runs = context.Quick ? 3 : 10;
        // ToArray runs the extractions once, here. Left lazy, the query would extract everything
        // again for each of Average, Min and Max.
        var times = Enumerable.Range(0, runs).Select(i => Extract(zip, archive, "stress_test_" + i + ".zip", out _)).ToArray();
        context.Note(F("{0} extractions back to back: mean {1:0.00} ms, min {2:0.00} ms, max {3:0.00} ms", runs, times.Average(), times.Min(), times.Max()));

        // One decode at a time against as many as the spare cores allow, on the same archive.
        var single = new ZipImageExtractorManager(processorCount: 2);
        // The fastest run stands for each side, which drops runs slowed by other load; 300 ms
        // against 100 ms prints as 3.00x.
        double one = Enumerable.Range(0, runs).Min(run => Extract(single, archive, "single.zip", out _));
        double many = Enumerable.Range(0, runs).Min(run => Extract(zip, archive, "parallel.zip", out _));
        context.Note(F("one decode at a time: {0:0.00} ms; {1} at a time: {2:0.00} ms; {3:0.00}x faster", one, zip.MaxDegreeOfParallelism, many, one / many));
    }

    // Readers on pool threads ask for the lists and the first image while an extraction fills them.
    private static void ConcurrentReads(BenchContext context, ZipImageExtractorManager zip, byte[] archive)
    {
        int reads = 0, failures = 0;
        string? firstFailure = null;
        var sw = Stopwatch.StartNew();
        bool completed = false;
        // Records only that the run ended; the outcome is not part of this measurement.
        void Done(bool ok, string name) => completed = true;
        zip.EXTRACTION_COMPLETED += Done;
        var extraction = zip.ExtractImagesFromZipAsync(archive, "thread_safety_test.zip");
        var readers = Enumerable.Range(0, kReaders).Select(reader => Task.Run(() =>
        {
            for (int i = 0; i < kReadsPerReader; i++)
            {
                // Each pass adds to one of the two counters, so answered and failed together reach
                // 1000 when no other exception type ends a reader early.
                try
                {
                    _ = zip.GetExtractedSprites().Count + zip.GetExtractedTextures().Count;
                    _ = zip.GetSpriteByIndex(0);
                    // The readers share the counters across pool threads, and a plain increment
                    // could lose updates.
                    Interlocked.Increment(ref reads);
                }
                catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
                {
                    Interlocked.Increment(ref failures);
                    // Stores the message only while the field is still null, so later failures
                    // never replace the first.
                    Interlocked.CompareExchange(ref firstFailure, e.GetType().Name + ": " + e.Message, null);
                }
                Thread.Sleep(1);
            }
        })).ToArray();
        while (!(completed && extraction.IsCompleted && readers.All(r => r.IsCompleted))) Pump(zip);
        zip.EXTRACTION_COMPLETED -= Done;
        // The time covers the readers too, whose sleeps alone take about 100 ms, so it is not
        // comparable with the extraction times.
        context.Note(F("{0} reads from {1} threads during an extraction: {2} answered, {3} failed{4}, in {5:0.00} ms",
            kReaders * kReadsPerReader, kReaders, reads, failures, firstFailure == null ? "" : " (first: " + firstFailure + ")", sw.Elapsed.TotalMilliseconds));
    }

    private static void Cancellation(BenchContext context, ZipImageExtractorManager zip, byte[] archive)
    {
        bool? success = null;
        void Done(bool ok, string name) => success = ok;
        zip.EXTRACTION_COMPLETED += Done;
        // Empties the results of earlier stages, so the count of images kept belongs to this run.
        zip.ClearExtractedData();
        var sw = Stopwatch.StartNew();
        var extraction = zip.ExtractImagesFromZipAsync(archive, "cancel_test.zip");
        // One pump between start and cancel gives the run a first turn on this thread.
        Pump(zip);
        zip.CancelExtraction();
        while (success == null || !extraction.IsCompleted) Pump(zip);
        zip.EXTRACTION_COMPLETED -= Done;
        // A run that finishes before the cancel takes hold reports success, hence the second
        // wording.
        context.Note(F("cancel right after the start: the run ended {0} after {1:0.00} ms with {2} images kept",
            success == false ? "cancelled" : "as completed", sw.Elapsed.TotalMilliseconds, zip.GetExtractedSprites().Count));
    }

    // The extractor hands every picture to the main thread; this thread pumps it until the run ends.
    private static double Extract(ZipImageExtractorManager zip, byte[] archive, string name, out bool completed)
    {
        // Null means the event has not arrived yet, which keeps a run still going apart from one
        // that ended with false.
        bool? success = null;
        void Done(bool ok, string n) => success = ok;
        zip.EXTRACTION_COMPLETED += Done;
        var sw = Stopwatch.StartNew();
        var extraction = zip.ExtractImagesFromZipAsync(archive, name);
        while (success == null || !extraction.IsCompleted) Pump(zip);
        sw.Stop();
        // The same extractor serves the next call, so a handler left behind would pile up with
        // each run.
        zip.EXTRACTION_COMPLETED -= Done;
        completed = success == true;
        return sw.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Does one round of queued work, then offers the processor to another thread; yielding instead
    /// of sleeping keeps the wait from adding timer delays to the measured times.
    /// </summary>
    private static void Pump(ZipImageExtractorManager zip)
    {
        zip.ProcessMainThreadQueue();
        Thread.Yield();
    }

    private static byte[] Archive(int images)
    {
        var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            for (int i = 0; i < images; i++)
            {
                var rgba = new byte[kSide * kSide * 4];
                for (int p = 0; p < kSide * kSide; p++)
                {
                    int x = p % kSide, y = p / kSide;
                    // The casts keep the low eight bits, so the ramp wraps: picture 1 at x = 250
                    // gives 257, stored as 1. The offset by i makes the pictures differ.
                    rgba[p * 4] = (byte)(x + i * 7);
                    rgba[p * 4 + 1] = (byte)(y ^ x);
                    rgba[p * 4 + 2] = (byte)(i * 31);
                    rgba[p * 4 + 3] = 255;
                }
                // Disposed at the end of each pass, because a zip in create mode allows one open
                // entry at a time.
                using var entry = archive.CreateEntry("pictures/picture_" + i + ".png").Open();
                entry.Write(PngEncoder.Encode(kSide, kSide, rgba));
            }
            // An entry that is not a picture: 24 pictures make an archive of 25 entries.
            using var readme = archive.CreateEntry("readme.txt").Open();
            readme.Write("generated pictures"u8);
        }
        // Read after the block above, since disposing the ZipArchive is what writes the central
        // directory.
        return buffer.ToArray();
    }

    private static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
