namespace Velmo;

/// <summary>Asks for an area's name.</summary>
public sealed class AreaNameInputDialog(NameDialogBase.Parts parts)
    : NameDialogBase(parts, MAX_NAME_LENGTH, "ui_area_name_input_title")
{
    public const int MAX_NAME_LENGTH = 16;
}
