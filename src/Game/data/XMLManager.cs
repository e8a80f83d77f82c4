using System.Collections;
using System.Text;
using System.Xml;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The data store. It owns the eighteen documents for the whole run: it keeps their working copies in the
/// "XML" folder of the data folder (copied or refreshed from the package at start), parses them, captures the
/// element roots every lookup starts from, builds the catalogue indexes over several frames, and saves a whole
/// document after every change. One lives for the whole run; a second one destroys itself.
/// </summary>
public sealed partial class XMLManager : Component
{
    /// <summary>
    /// These names carry no extension. GetPath and CopyFile add ".xml" for the working copy and the
    /// packaged copy, and the bare name also identifies the document in a DataLoadException, so
    /// changing one changes which file is looked for in both places.
    /// </summary>
    public const string xmlFileName = "ChibiData";
    public const string xmlUserName = "User";
    public const string xmlUserHaveName = "UserHave";
    public const string xmlPositionName = "PartItemPositionData";
    public const string xmlPartItemName = "PartItemData";
    public const string xmlBGItemName = "BGItemData";
    public const string xmlObject1ItemName = "Object1ItemData";
    public const string xmlObject2ItemName = "Object2ItemData";
    public const string xmlAnimalItemName = "AnimalItemData";
    public const string xmlTextItemName = "TextItemData";
    public const string xmlBubbleItemName = "BubbleItemData";
    public const string xmlStoreItemName = "StoreItemData";
    public const string xmlOrderButtonName = "OrderButtonData";
    public const string xmlCollecionName = "CollectionData";
    public const string xmlClosetName = "ClosetData";
    public const string xmlClosetItemName = "ClosetItemData";
    public const string xmlQuestName = "QuestData";
    public const string xmlQuestItemName = "QuestItemData";

    public const string xmlWEAR = "WEAR";
    public const string xmlTR = "TR";
    public const string xSt = "x";
    public const string ySt = "y";
    public const string linkSt = "link";
    public const string bodySt = "body";
    public const string handSt = "hand";
    public const string itemTypeSt = "item_type";
    public const string wheelWeightSt = "wheel_weight";
    public const string object1SeqSt = "object1_seq";
    public const string object2SeqSt = "object2_seq";
    public const string animalSeqSt = "animal_seq";
    public const string testSeqSt = "text_seq";
    public const string bubbleSeqSt = "bubble_seq";
    public const string item_seqSt = "item_seq";
    public const string sprite_numSt = "sprite_num";
    public const string part_kindSt = "part_kind";
    public const string part_orderSt = "part_order";
    public const string part_color_rgbaSt = "part_color_rgba";

    /// <summary>"1" on a garment drawn from its tinted fill under its overlay; absent on every other part.</summary>
    public const string part_tintedSt = "part_tinted";
    public const string wear_seqSt = "wear_seq";
    public const string collection_seqSt = "collection_seq";
    public const string seqNameSt = "seq_name";
    public const string trSeqSt = "tr_seq";
    public const string usedSeqSt = "used_seq";
    public const string bgSeqSt = "bg_seq";
    public const string positionXSt = "position_x";
    public const string positionYSt = "position_y";
    public const string scaleSt = "scale";
    public const string trOrderSt = "tr_order";
    public const string isReversedSt = "is_reversed";
    public const string rowSt = "row";
    public const string closetSeqSt = "closet_seq";
    public const string ad_countSt = "ad_count";
    public const string viewAdCountSt = "view_ad_count";
    public const string typeSt = "type";
    public const string productNameSt = "product_name";
    public const string andProductIdSt = "and_product_id";
    public const string iOSProductIdSt = "ios_product_id";
    public const string questSeqSt = "quest_seq";
    public const string stateSt = "state";
    public const string progressNowSt = "progress_now";
    public const string progressMaxSt = "progress_max";
    public const string titleSt = "title";

    /// <summary>
    /// Set through Claim in Awake and given up through Release in OnDestroy, so Instance can be
    /// null outside that span and callers have to check it.
    /// </summary>
    private static XMLManager? instance;

    private readonly HashSet<string> failedSaves = [];

    /// <summary>
    /// LoadXml parses into these same objects on every load. Elements taken from them belong to one
    /// parse, which is why the root fields below are captured again each time.
    /// </summary>
    public XmlDocument data = new();
    public XmlDocument user = new();
    public XmlDocument userHave = new();
    public XmlDocument position = new();
    public XmlDocument partItem = new();
    public XmlDocument bgItem = new();
    public XmlDocument object1Item = new();
    public XmlDocument object2Item = new();
    public XmlDocument animalItem = new();
    public XmlDocument textItem = new();
    public XmlDocument bubbleItem = new();
    public XmlDocument storeItem = new();
    public XmlDocument orderButton = new();
    public XmlDocument collection = new();
    public XmlDocument closet = new();
    public XmlDocument closetItem = new();
    public XmlDocument quest = new();
    public XmlDocument questItem = new();

    /// <summary>
    /// The paths stay empty until GetAllPath fills them, and LoadXml reads them, so parsing first
    /// would have no file to open.
    /// </summary>
    public string gameDataPath = string.Empty;
    public string userDataPath = string.Empty;
    public string userHaveDataPath = string.Empty;
    public string positionPath = string.Empty;
    public string partItemPath = string.Empty;
    public string bgItemPath = string.Empty;
    public string object1ItemPath = string.Empty;
    public string object2ItemPath = string.Empty;
    public string animalItemPath = string.Empty;
    public string textItemPath = string.Empty;
    public string bubbleItemPath = string.Empty;
    public string storeItemPath = string.Empty;
    public string orderButtonPath = string.Empty;
    public string collectionPath = string.Empty;
    public string closetPath = string.Empty;
    public string closetItemPath = string.Empty;
    public string questPath = string.Empty;
    public string questItemPath = string.Empty;

    // Captured by AllocateXmlNodeRoot before anything reads them.
    public XmlElement root = null!;
    public XmlElement nodeALL_SLOT = null!;
    public XmlElement nodeMAIN = null!;
    public XmlElement userRoot = null!;
    public XmlElement nodeDateTime = null!;
    public XmlElement nodeCoins = null!;
    public XmlElement nodeHaveBundle = null!;
    public XmlElement nodeCollections = null!;
    public XmlElement userHaveRoot = null!;
    public XmlElement positionRoot = null!;
    public XmlElement partItemRoot = null!;
    public XmlElement bgItemRoot = null!;
    public XmlElement object1ItemRoot = null!;
    public XmlElement object2ItemRoot = null!;
    public XmlElement animalItemRoot = null!;
    public XmlElement textItemRoot = null!;
    public XmlElement bubbleItemRoot = null!;
    public XmlElement orderButtonRoot = null!;
    public XmlElement storeItemRoot = null!;
    public XmlElement collectionRoot = null!;
    public XmlElement closetRoot = null!;
    public XmlElement closetItemRoot = null!;
    public XmlElement questRoot = null!;
    public XmlElement questItemRoot = null!;

    /// <summary>When set, the three save files are replaced by the packaged copies at path resolution (a full reset).</summary>
    public bool isNew;

    /// <summary>The one text builder of every lookup and path; cleared before each use.</summary>
    public readonly StringBuilder stringBuilder = new();

    /// <summary>The game manager's editor hand-over; without one, saving always makes a new character.</summary>
    public IWearModifyHandOver? modifyHandOver;

    /// <summary>The localisation key of the name a newly saved character gets, in the language of the moment it is saved.</summary>
    public string defaultWearNameKey = StringInfo.CharacterName;

    /// <summary>The file operations every save goes through.</summary>
    public IFileLayer files = DiskFileLayer.Instance;

    public static XMLManager? Instance => instance;

    /// <summary>Raised when the player must be told something: a save that was recovered, a load that cannot complete.</summary>
    public event Action<DataStoreNotice>? NoticeRaised;

    private string DataFolder => World.Application.Folders.DataFolder;

    /// <summary>Starts the load and returns at once; <paramref name="callback"/> runs once every document is parsed and every index built.</summary>
    public void InitXml(Action callback) => StartCoroutine(CoInitXml(callback));

    /// <summary>
    /// Spreads the work over frames: files are put in place in one, parsed in a later one, then
    /// indexed step by step. A failure in any stage ends the coroutine, and the callback is then
    /// not run.
    /// </summary>
    public IEnumerator CoInitXml(Action callback)
    {
        if (!TryLoadStep(GetAllPath))
        {
            yield break;
        }

        // Waiting here lets a frame be drawn between the file copying and the parsing, both of
        // which run to their end without a pause.
        yield return null;
        if (!TryLoadStep(LoadXml))
        {
            yield break;
        }

        yield return null;
        // The callback is handed on rather than run here, because the indexes do not exist until
        // the last read step has finished.
        yield return CoReadAllXML(callback);
    }

    /// <summary>Builds the catalogue indexes, one step a frame, then runs <paramref name="callback"/>.</summary>
    public IEnumerator CoReadAllXML(Action callback)
    {
        foreach (var step in CatalogueReadSteps(withProgress: true))
        {
            // Steps that ran before a failing one are not undone, so after a failed load some
            // indexes may be filled while later ones are not.
            if (!TryLoadStep(step))
            {
                yield break;
            }

            yield return null;
        }

        Log.Info("Data store ready.");
        // Runs outside TryLoadStep: an exception thrown by the callback is not reported as a
        // failed load.
        callback();
    }

    /// <summary>For authoring tools: resolves, parses and indexes everything but closets and quests in one call.</summary>
    public void InitEditorXml()
    {
        // Only the presence of the key counts, not the value stored under it. It must be read
        // before GetAllPath, which decides from isNew whether the save files are kept.
        isNew = World.Preferences.HasKey(StringInfo.playerPrefsKeyList[8]);
        // Called without TryLoadStep, so a DataLoadException goes to the calling tool and raises
        // no notice. GetAllPath and LoadXml handle all eighteen documents here too; only the index
        // steps are requested differently.
        GetAllPath();
        LoadXml();
        ReadEditorXml();
    }

    /// <summary>
    /// Runs the steps back to back in one call. It needs the roots that LoadXml captures, and an
    /// exception from one step stops the rest.
    /// </summary>
    public void ReadEditorXml()
    {
        foreach (var step in CatalogueReadSteps(withProgress: false))
        {
            step();
        }
    }

    /// <summary>
    /// Only sets the flag; no file is touched until the next GetAllPath, so a change made after the
    /// paths are resolved has no effect on that load.
    /// </summary>
    public void IsNewChange(bool isNew) => this.isNew = isNew;

    /// <summary>
    /// The second argument says whether an existing file is kept. With isNew false the three save
    /// files pass true and survive; with isNew true they pass false and are replaced. The fifteen
    /// catalogues pass false in both cases, so edits made to their working copies are lost at the
    /// next start.
    /// </summary>
    public void GetAllPath()
    {
        userDataPath = GetPath(xmlUserName, !isNew);
        userHaveDataPath = GetPath(xmlUserHaveName, !isNew);
        gameDataPath = GetPath(xmlFileName, !isNew);
        positionPath = GetPath(xmlPositionName, false);
        partItemPath = GetPath(xmlPartItemName, false);
        bgItemPath = GetPath(xmlBGItemName, false);
        object1ItemPath = GetPath(xmlObject1ItemName, false);
        object2ItemPath = GetPath(xmlObject2ItemName, false);
        animalItemPath = GetPath(xmlAnimalItemName, false);
        textItemPath = GetPath(xmlTextItemName, false);
        bubbleItemPath = GetPath(xmlBubbleItemName, false);
        storeItemPath = GetPath(xmlStoreItemName, false);
        orderButtonPath = GetPath(xmlOrderButtonName, false);
        collectionPath = GetPath(xmlCollecionName, false);
        closetPath = GetPath(xmlClosetName, false);
        closetItemPath = GetPath(xmlClosetItemName, false);
        questPath = GetPath(xmlQuestName, false);
        questItemPath = GetPath(xmlQuestItemName, false);
    }

    /// <summary>
    /// The working copy of one document, copied from the package first when it is missing, or replaced by the
    /// packaged copy when it is not a kept save file. A missing save file comes back from its backup when there is one;
    /// a folder standing where a file should be is kept aside (a save file's by the load, which tells the player).
    /// </summary>
    public string GetPath(string fileName, bool isUserSaveFile)
    {
        var folder = stringBuilder.Clear().Append(DataFolder).Append(Path.DirectorySeparatorChar).Append("XML").ToString();
        var path = stringBuilder.Append(Path.DirectorySeparatorChar).Append(fileName).Append(".xml").ToString();
        try
        {
            Directory.CreateDirectory(folder);
            if (isUserSaveFile)
            {
                if (!File.Exists(path) && !Directory.Exists(path))
                {
                    RestoreMissing(fileName, path);
                }
            }
            else if (Directory.Exists(path))
            {
                Log.Warning($"A folder stood where {path} belongs; it was kept as {Path.GetFileName(AtomicFile.KeepAside(path))}.");
                CopyFile(fileName, path);
            }
            else if (!File.Exists(path))
            {
                CopyFile(fileName, path);
            }
            else
            {
                RemoveFile(fileName, path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataLoadException(fileName, $"the working copy {path} cannot be written: {e.Message}", e);
        }

        return path;
    }

    /// <summary>Copies the packaged document to <paramref name="path"/>, replacing any file there.</summary>
    public void CopyFile(string fileName, string path)
    {
        var bytes = World.Resources.LoadBytes("XML/" + fileName + ".xml")
            ?? throw new DataLoadException(fileName, "the application package has no copy of this document");

        // Catalogues are replaced at every start, so only the player's files need to reach the disk whole.
        if (IsSaveDocument(fileName))
        {
            AtomicFile.Write(path, stream => stream.Write(bytes), files);
        }
        else
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>
    /// Leaves a fresh packaged copy in place of the old file, not an empty spot. File.Delete
    /// accepts a path that has no file but throws when the folder is missing, so the folder must
    /// exist first.
    /// </summary>
    public void RemoveFile(string fileName, string path)
    {
        File.Delete(path);
        CopyFile(fileName, path);
    }

    /// <summary>Parses all eighteen working copies anew and captures the roots; the indexes stay as they are.</summary>
    public void LoadXml()
    {
        LoadSaveDocument(data, gameDataPath, xmlFileName);
        LoadSaveDocument(user, userDataPath, xmlUserName);
        LoadSaveDocument(userHave, userHaveDataPath, xmlUserHaveName);
        LoadCatalogue(position, positionPath, xmlPositionName);
        LoadCatalogue(partItem, partItemPath, xmlPartItemName);
        LoadCatalogue(storeItem, storeItemPath, xmlStoreItemName);
        LoadCatalogue(orderButton, orderButtonPath, xmlOrderButtonName);
        LoadCatalogue(collection, collectionPath, xmlCollecionName);
        LoadCatalogue(closet, closetPath, xmlClosetName);
        LoadCatalogue(closetItem, closetItemPath, xmlClosetItemName);
        LoadCatalogue(bgItem, bgItemPath, xmlBGItemName);
        LoadCatalogue(object1Item, object1ItemPath, xmlObject1ItemName);
        LoadCatalogue(object2Item, object2ItemPath, xmlObject2ItemName);
        LoadCatalogue(animalItem, animalItemPath, xmlAnimalItemName);
        LoadCatalogue(textItem, textItemPath, xmlTextItemName);
        LoadCatalogue(bubbleItem, bubbleItemPath, xmlBubbleItemName);
        LoadCatalogue(quest, questPath, xmlQuestName);
        LoadCatalogue(questItem, questItemPath, xmlQuestItemName);
        CheckSaveDocuments();
        AllocateXmlNodeRoot();
    }

    /// <summary>Parses one file into one document.</summary>
    public void LoadXml(XmlDocument document, string path) => DocumentReader.Load(document, path);

    /// <summary>
    /// Must follow every parse, since the fields would otherwise still point into the previous tree
    /// and changes made through them would not reach the saved document. Each document element is
    /// read before the named children taken from it.
    /// </summary>
    public void AllocateXmlNodeRoot()
    {
        root = data.DocumentElement!;
        // The indexer returns the first direct child with this name, or null when there is none.
        // The "!" only quiets the compiler and checks nothing, so ALL_SLOT, MAIN and the four
        // children of userRoot below are required content.
        nodeALL_SLOT = root["ALL_SLOT"]!;
        nodeMAIN = root["MAIN"]!;
        userRoot = user.DocumentElement!;
        nodeDateTime = userRoot["DateTime"]!;
        nodeCoins = userRoot["Coins"]!;
        nodeHaveBundle = userRoot["HaveBundle"]!;
        nodeCollections = userRoot["Collections"]!;
        userHaveRoot = userHave.DocumentElement!;
        positionRoot = position.DocumentElement!;
        partItemRoot = partItem.DocumentElement!;
        bgItemRoot = bgItem.DocumentElement!;
        object1ItemRoot = object1Item.DocumentElement!;
        object2ItemRoot = object2Item.DocumentElement!;
        animalItemRoot = animalItem.DocumentElement!;
        textItemRoot = textItem.DocumentElement!;
        bubbleItemRoot = bubbleItem.DocumentElement!;
        orderButtonRoot = orderButton.DocumentElement!;
        storeItemRoot = storeItem.DocumentElement!;
        collectionRoot = collection.DocumentElement!;
        closetRoot = closet.DocumentElement!;
        closetItemRoot = closetItem.DocumentElement!;
        questRoot = quest.DocumentElement!;
        questItemRoot = questItem.DocumentElement!;
    }

    /// <summary>The first child of <paramref name="parent"/> named <paramref name="nodeName"/> whose attribute equals the number <paramref name="seq"/> (so 12003 finds "012003").</summary>
    public XmlElement? SelectNode(XmlNode? parent, string nodeName, string att, string seq)
    {
        // A null parent is an ordinary "not found", with no log entry, so the result of one lookup
        // can be passed as the parent of the next.
        if (parent is null)
        {
            return null;
        }

        // The names go into the expression as they are, so they must be plain XML names. TryNumber
        // also refuses more than 11 characters, the length of "-2147483648", and values outside
        // the int range.
        if (!XPathText.IsName(nodeName) || !XPathText.IsName(att) || !XPathText.TryNumber(seq, out var number))
        {
            Log.Warning($"Lookup {nodeName}[@{att}] by \"{seq}\" refused: not a name and a number. Nothing selected.");
            return null;
        }

        stringBuilder.Clear().Append(nodeName).Append("[@").Append(att).Append('=').Append(number).Append(']');
        // The expression has no leading path, so only direct children are searched, in document
        // order. Deeper elements need their own parent passed in.
        return parent.SelectSingleNode(stringBuilder.ToString()) as XmlElement;
    }

    protected override void Awake() => SingleInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    /// <summary>
    /// Goes by name alone, whatever isNew says, so a reset also writes the player's three files
    /// through AtomicFile.
    /// </summary>
    private static bool IsSaveDocument(string fileName) => fileName is xmlFileName or xmlUserName or xmlUserHaveName;

    /// <summary>The children of <paramref name="parent"/> named <paramref name="nodeName"/> whose attribute equals <paramref name="text"/> exactly.</summary>
    private List<XmlElement> SelectNodesByText(XmlNode? parent, string nodeName, string att, string text)
    {
        // Refuses a bad name with an empty list and, unlike SelectNode, writes no warning.
        if (parent is null || !XPathText.IsName(nodeName) || !XPathText.IsName(att))
        {
            return [];
        }

        // The quoted literal makes this a comparison of text: "7" does not match an attribute
        // written "007". Literal picks the quotes, so a value such as it's is wrapped in double
        // quotes and cannot end the expression early.
        stringBuilder.Clear().Append(nodeName).Append("[@").Append(att).Append('=').Append(XPathText.Literal(text)).Append(']');
        // ToList completes the query at once, so callers may remove or change the found elements
        // while going through the list.
        return parent.SelectNodes(stringBuilder.ToString())!.OfType<XmlElement>().ToList();
    }

    /// <summary>
    /// Works as SelectNodesByText but stops at the first match in document order. Null stands both
    /// for a refused name and for no match.
    /// </summary>
    private XmlElement? SelectNodeByText(XmlNode? parent, string nodeName, string att, string text)
    {
        if (parent is null || !XPathText.IsName(nodeName) || !XPathText.IsName(att))
        {
            return null;
        }

        stringBuilder.Clear().Append(nodeName).Append("[@").Append(att).Append('=').Append(XPathText.Literal(text)).Append(']');
        return parent.SelectSingleNode(stringBuilder.ToString()) as XmlElement;
    }

    /// <summary>
    /// C# allows no yield return inside a try block that has a catch, so the coroutines pass their
    /// work here and act on the result. Exceptions other than DataLoadException pass through.
    /// </summary>
    private bool TryLoadStep(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (DataLoadException e)
        {
            RaiseNotice(DataStoreNoticeKind.LoadFailed, e.Document, e.Message);
            return false;
        }
    }

    /// <summary>
    /// Logs before raising the event, so the message is recorded even when a handler throws. A
    /// failed load is logged as an error; the other kinds, after which play goes on, as warnings.
    /// </summary>
    private void RaiseNotice(DataStoreNoticeKind kind, string document, string detail)
    {
        if (kind == DataStoreNoticeKind.LoadFailed)
        {
            Log.Error($"The data cannot be loaded. {detail}");
        }
        else
        {
            Log.Warning(detail);
        }

        // Handlers run inside this call, before TryLoadStep returns. Notices are not kept for
        // later, so a listener must subscribe before InitXml to hear about a failed load.
        NoticeRaised?.Invoke(new DataStoreNotice(kind, document, detail));
    }

    /// <summary>
    /// No backup is tried here, because GetPath has just replaced the catalogue with the packaged
    /// copy. Malformed XML and read errors both become a DataLoadException that names the document.
    /// </summary>
    private void LoadCatalogue(XmlDocument document, string path, string fileName)
    {
        try
        {
            LoadXml(document, path);
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            throw new DataLoadException(fileName, $"does not parse: {e.Message}", e);
        }
    }
}
