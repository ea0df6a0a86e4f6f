namespace Velmo;

/// <summary>Asks for a seal's name.</summary>
public sealed class NameInputDialog(NameDialogBase.Parts parts)
    : NameDialogBase(parts, MAX_NAME_LENGTH, "ui_name_input_title")
{
    public const int MAX_NAME_LENGTH = 24;
}
