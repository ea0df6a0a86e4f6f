/*
 * Loads every sentence into a queue at the start, then shows one at a time as the view reports
 * taps. A tap either completes the sentence being typed or moves on, and the window leaves the
 * stack when the queue runs out.
 */
namespace Velmo;

/// <summary>Goes through the sentences of one tutorial text. The back key cannot skip them.</summary>
public sealed class TutorialPresenter(TutorialView view, AudioClip seText) : WindowPresenter
{
    private readonly Queue<string> _textQueue = [];

    public void Initialize(UserTutorialData.Flag flag, int id)
    {
        string Key(int sentence) => $"tutorial_{(int)flag}_{id}_{sentence}";

        // Sentences are numbered from 1 without gaps: if 1, 2 and 4 exist, only 1 and 2 are
        // queued. Sentence 1 must exist, since Dequeue throws on an empty queue.
        for (int sentence = 1; TextProvider.Exists(Key(sentence)); sentence++)
            _textQueue.Enqueue(TextProvider.Find(Key(sentence)));
        view.OnClicked = OnClicked;
        ProcessSentence(_textQueue.Dequeue());
    }

    private void OnClicked()
    {
        if (view.WasTypingAtPress || !view.IsFinishedToShowText)
            view.ShowTextImmediately();
        else
            OnNext();
    }

    private void OnNext()
    {
        AudioManager.Instance?.PlaySE(seText, 1);
        if (_textQueue.TryDequeue(out string? sentence))
        {
            ProcessSentence(sentence);
            return;
        }
        // Cleared first, so that taps while the card closes do nothing.
        view.OnClicked = null;
        RemoveFromStack();
    }

    private void ProcessSentence(string text)
    {
        if (text == "")
        {
            OnNext();
            return;
        }
        if (view.IsHidden)
            view.ShowUI();
        view.UpdateText(text);
    }
}
