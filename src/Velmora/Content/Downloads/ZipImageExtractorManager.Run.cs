/*
 * Carries one archive from bytes to textures and events. ExtractImagesFromZipAsync reads the
 * entries on a worker, then ProcessImageDataOnMainThread queues a decode step per image, and the
 * run waits for each outcome. Events, list changes and decoding happen inside queued actions, so a
 * run gets no further than reading until the owner calls ProcessMainThreadQueue. The queue's
 * first-in order keeps start, clear, images and completion in sequence. Starting a run cancels the
 * one before it, and each run checks its own token.
 */
using Velmora.Core;
using Velmora.Engine.Resources;

namespace Velmora.Content.Downloads;

public sealed partial class ZipImageExtractorManager
{
    /// <summary>
    /// One extraction run. It ends with exactly one <see cref="EXTRACTION_COMPLETED"/>, raised at a pump.
    /// A cancelled run stops: none of its images reach the lists or the listeners after the cancel.
    /// </summary>
    /// <summary>
    /// The run with a random-access reader of the archive. Every run here reads the archive through its central
    /// directory, with each entry name checked before it is used, so this is the same run.
    /// </summary>
    public Task ExtractImagesFromZipFileAsync(byte[]? zipData, string zipFileName) => ExtractImagesFromZipAsync(zipData, zipFileName);

    /// <summary>Starts <see cref="ExtractImagesFromZipFileAsync"/> without waiting for it.</summary>
    public void ExtractImagesFromZipFile(byte[]? zipData, string zipFileName) => _ = ExtractImagesFromZipFileAsync(zipData, zipFileName);

    public async Task ExtractImagesFromZipAsync(byte[]? zipData, string zipFileName)
    {
        // CancelExtraction reaches only the latest source, so the earlier run is stopped here
        // before its source is replaced.
        _cancellationTokenSource?.Cancel();
        var source = new CancellationTokenSource();
        _cancellationTokenSource = source;
        var cancel = source.Token;
        Enqueue(() => Each(EXTRACTION_STARTED, h => h(true, zipFileName)));
        try
        {
            if (zipData == null || zipData.Length == 0) throw new InvalidDataException("ZIP data is null or empty");
            if (!IsValidZipData(zipData))
                throw new InvalidDataException("Invalid ZIP file format - data is corrupted or not a ZIP file");
            // Clearing takes its turn in the queue, ahead of this run's images. The token is
            // checked at the pump, so a run already replaced does not wipe the lists.
            Enqueue(() => { if (!cancel.IsCancellationRequested) ClearExtractedData(); });

            var images = await Task.Run(() => ExtractImageDataFromZip(zipData, cancel), cancel).ConfigureAwait(false);
            // A cancel during the directory read leaves a short list; that run is cancelled, not an empty pack.
            cancel.ThrowIfCancellationRequested();
            if (images.Count == 0)
            {
                Enqueue(() =>
                {
                    Log.Info(Channel.Bundle, "No images found in ZIP");
                    Each(EXTRACTION_COMPLETED, h => h(true, zipFileName));
                });
                return;
            }
            Enqueue(() => Log.Info(Channel.Bundle, $"Found {images.Count} image files in ZIP. Processing..."));
            int processed = 0;
            int total = images.Count;
            // Called from queued image steps, so the counter changes on the pumping thread and not
            // on the workers. Failed images count too: with 3 images of which 1 fails, listeners
            // still hear 1, 2 and 3 of 3.
            void Progress()
            {
                processed++;
                Each(EXTRACTION_PROGRESS, h => h(processed, total));
            }

            // A slot is held until the image's step has run at a pump, not just until it is
            // queued: with a limit of 3 and 5 images, the fourth is queued once one of the first
            // three is done.
            using var slots = new SemaphoreSlim(MaxDegreeOfParallelism);
            var tasks = new List<Task>();
            foreach (var image in images)
            {
                if (cancel.IsCancellationRequested) break;
                await slots.WaitAsync(cancel).ConfigureAwait(false);
                // The run's token is not passed here: a task cancelled before it started would
                // never reach the finally that releases its slot.
                tasks.Add(Task.Run(async () =>
                {
                    try { await ProcessImageDataOnMainThread(image, Progress, cancel).ConfigureAwait(false); }
                    finally { slots.Release(); }
                }, CancellationToken.None));
            }
            // A failed image comes back as false and does not throw here; a step that found the
            // token cancelled does, which leads to the cancelled branch below.
            await Task.WhenAll(tasks).ConfigureAwait(false);
            cancel.ThrowIfCancellationRequested();
            Enqueue(() =>
            {
                int count;
                lock (_textureLock) count = _extractedTextures.Count;
                Log.Info(Channel.Bundle, $"ZIP extraction completed. Extracted {count} images.");
                Each(EXTRACTION_COMPLETED, h => h(true, zipFileName));
            });
        }
        catch (OperationCanceledException)
        {
            Enqueue(() =>
            {
                Log.Info(Channel.Bundle, "ZIP extraction cancelled.");
                Each(EXTRACTION_COMPLETED, h => h(false, zipFileName));
            });
        }
        catch (Exception e)
        {
            var message = e.Message;
            // The error is raised before completion, so a listener that ends its work on
            // EXTRACTION_COMPLETED has already heard the reason. Null, empty or non-zip data also
            // ends here.
            Enqueue(() =>
            {
                Each(EXTRACTION_ERROR, h => h(message));
                Each(EXTRACTION_COMPLETED, h => h(false, zipFileName));
            });
        }
    }

    /// <summary>Queues the texture step of one entry for the main thread and waits for its outcome.</summary>
    private Task<bool> ProcessImageDataOnMainThread(ImageDataInfo info, Action? onComplete, CancellationToken cancel)
    {
        // Asynchronous continuations keep the waiting run's code from executing inside the
        // main-thread action that sets the outcome.
        var outcome = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            // The cancel may have come while the action sat in the queue. The outcome is still
            // set, or the run would wait on it forever.
            if (cancel.IsCancellationRequested)
            {
                outcome.TrySetCanceled(cancel);
                return;
            }
            try
            {
                var texture = CreateTextureFromBytes(info);
                if (texture != null)
                {
                    var sprite = new Sprite(texture.Name, texture);
                    lock (_textureLock)
                    {
                        _extractedTextures.Add(texture);
                        _extractedSprites.Add(sprite);
                    }
                    // Raised after the image is listed and the lock released, so a listener can
                    // already find it through the getters.
                    Each(IMAGE_EXTRACTED, h => h(true, info.Name, texture, sprite));
                    Log.Info(Channel.Bundle, $"Extracted image: {info.Name} ({texture.Width}x{texture.Height})");
                }
                else
                {
                    Log.Warning(Channel.Bundle, "Failed to create texture from: " + info.Name);
                    Each(IMAGE_EXTRACTED, h => h(false, info.Name, null, null));
                }
                onComplete?.Invoke();
                outcome.TrySetResult(texture != null);
            }
            catch (Exception e)
            {
                Log.Warning(Channel.Bundle, "Error processing image " + info.Name + ": " + e.Message);
                Each(IMAGE_EXTRACTED, h => h(false, info.Name, null, null));
                onComplete?.Invoke();
                outcome.TrySetResult(false);
            }
        });
        return outcome.Task;
    }

    /// <summary>
    /// Returns null for empty bytes and for data the decoder rejects with InvalidDataException;
    /// other exceptions go to the caller's catch. Both paths end in IMAGE_EXTRACTED with false.
    /// </summary>
    private static Texture? CreateTextureFromBytes(ImageDataInfo info)
    {
        if (info.Data.Length == 0) return null;
        try
        {
            return PngDecoder.Decode(ImageNameOf(info.Name), info.Data, kMaxImageSide);
        }
        catch (InvalidDataException)
        {
            Log.Warning(Channel.Bundle, "Failed to load image from byte data");
            return null;
        }
    }

    /// <summary>Listeners run one by one; one that throws is logged and does not stop the run.</summary>
    private static void Each<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<T>())
        {
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Log.Error(Channel.Bundle, "Error executing main thread action: " + e.Message);
            }
        }
    }
}
