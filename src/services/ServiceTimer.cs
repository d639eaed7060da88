namespace Sitework.Services;

/// <summary>Delays the local services' answers. It counts frames, so that a run can be repeated.</summary>
internal sealed class ServiceTimer : Component
{
    public static ServiceTimer Create()
    {
        var node = new Node("Local Services");
        node.KeepAcrossScenes();
        return node.Add(new ServiceTimer());
    }

    /// <summary>Answers after so many real seconds, and never before the next frame.</summary>
    public Routine Later(Action answer, float seconds = 0) => After(Wait.RealSeconds(seconds), answer);

    /// <summary>A task that completes on the main thread with what <paramref name="work"/> gives by then.</summary>
    public Task<T> Answer<T>(Func<T> work, float seconds = 0)
    {
        var task = new Task<T>(work);
        Later(() => task.RunSynchronously(TaskScheduler.Default), seconds);
        return task;
    }
}
