/*
 * Queues log lines under one lock and lets a background thread write them in batches. Append wakes
 * the thread, which empties the queue under the lock but writes outside it. Finish closes the
 * queue and waits until the thread has ended.
 */
using System.Text;

namespace Quillbake.Game.Core.Logging;

/// <summary>Appends lines to a file on a thread of its own, so that logging never waits for the disk. A file error ends it quietly.</summary>
internal sealed class LogFileWriter
{
    private readonly object mLogLock = new();
    private readonly List<string> mWriteTxt = [];
    private readonly Thread mFileLogThread;
    private readonly string outpath;
    /// <summary>
    /// Guarded by mLogLock like the queue; never reset, so lines appended afterwards are dropped.
    /// </summary>
    private bool isClosed;

    public LogFileWriter(string path)
    {
        outpath = path;
        // A background thread does not keep the process alive, so queued lines can be lost unless
        // Finish runs.
        mFileLogThread = new Thread(WriteLog) { IsBackground = true, Name = "Log writer" };
        mFileLogThread.Start();
    }

    /// <summary>Removes an earlier run's file.</summary>
    public static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (FileTool.IsFileError(error))
        {
            Log.Warning($"The old log {path} cannot be deleted: {error.Message}");
        }
    }

    public void Append(string line)
    {
        lock (mLogLock)
        {
            if (!isClosed)
            {
                mWriteTxt.Add(line);
                Monitor.Pulse(mLogLock);
            }
        }
    }

    /// <summary>Writes what is still queued and ends the thread.</summary>
    public void Finish()
    {
        Close();
        mFileLogThread.Join();
    }

    private void Close()
    {
        lock (mLogLock)
        {
            isClosed = true;
            Monitor.Pulse(mLogLock);
        }
    }

    private void WriteLog()
    {
        try
        {
            // An empty batch comes only after closing, so lines queued before that are still
            // written.
            while (TakeLines() is { Length: > 0 } lines)
            {
                File.AppendAllText(outpath, string.Join('\n', lines) + '\n', Encoding.UTF8);
            }
        }
        catch (Exception error) when (FileTool.IsFileError(error))
        {
            // Nothing empties the queue from here on, so closing it stops later lines from piling
            // up.
            Close();
        }
    }

    private string[] TakeLines()
    {
        lock (mLogLock)
        {
            while (mWriteTxt.Count == 0 && !isClosed)
            {
                Monitor.Wait(mLogLock);
            }

            var lines = mWriteTxt.ToArray();
            mWriteTxt.Clear();
            return lines;
        }
    }
}
