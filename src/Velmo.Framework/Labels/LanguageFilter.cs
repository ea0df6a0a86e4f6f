/*
 * Sets its node active or inactive once, on waking, by comparing the current language with the
 * target. With Keep the node is made active whatever the language, and a later change of language
 * is not followed.
 */
namespace Velmo;

/// <summary>Shows its node in one language only.</summary>
public sealed class LanguageFilter(
    LanguageType targetLanguage = LanguageType.Japanese,
    LanguageFilter.MismatchedBehaviour mismatchedBehaviour = LanguageFilter.MismatchedBehaviour.Deactivate) : Component
{
    public enum MismatchedBehaviour
    {
        Deactivate,
        Keep,
    }

    public override int Order => ExecutionOrder.LANGUAGE_FILTER;

    protected override void OnWake() =>
        Node.IsActive =
            LanguageProvider.CurrentLanguage == targetLanguage || mismatchedBehaviour == MismatchedBehaviour.Keep;
}
