/*
 * Holds the built-in texts as one array per language, with no keys beside them. The constructor's
 * initialisation zips each array with the names of LOCALIZATION_KEY, so a text's position alone
 * decides its key. Each array therefore has twelve entries in the order of that enum. Zip stops at
 * the shorter side without an error, so a missing or surplus entry shows up only as a wrong or
 * absent text. A new key needs a text at the same position in all eleven arrays.
 */
namespace Plindar.Game;

public sealed partial class InGameLocalizationData
{
    /// <summary>
    /// GetLanguageDict falls back to this list for a language code that has none of its own. The
    /// fallback swaps the whole dictionary, not single keys, so a text missing from another
    /// language is not filled in from here.
    /// </summary>
    private static readonly string[] localized_ENGLISH =
    [
        "Settings",
        "CONTINUE",
        "Quit",
        "Permission",
        "Plindar II would like to access your device storage.",
        "This permission is required to save your game data. Denying permission may cause it to no longer "
            + "function as intended. Are you sure you want to deny this permission? In order to make Plindar II "
            + "work you need to grant this permission from device settings.",
        "Alert!",
        "No internet connection. Parts of the game may not work. Please check your connection and start the "
            + "game again.",
        "Your connection seems slow or lost. Please quit and start the game again on a better connection.",
        "RETRY",
        "QUIT",
        "The game's data could not be downloaded. Please check your connection and try again.",
    ];

    /// <summary>
    /// Literals joined by + form one entry, and only commas separate entries. Were a comma to
    /// replace the first + in the sixth entry, RETRY would get the slow connection text,
    /// DATA_DOWNLOAD_FAILED would get "SALIR", and the real last text would be dropped.
    /// </summary>
    private static readonly string[] localized_SPANISH =
    [
        "Configuración",
        "CONTINUAR",
        "Salir",
        "Permiso",
        "Plindar II quiere acceder al almacenamiento de tu dispositivo.",
        "Este permiso es necesario para guardar tu partida. Sin él, el juego podría no funcionar bien. "
            + "¿Seguro que quieres denegarlo? Para jugar a Plindar II tendrás que concederlo en los ajustes del "
            + "dispositivo.",
        "¡Alerta!",
        "No hay conexión a internet. Algunas partes del juego podrían fallar. Comprueba tu conexión y "
            + "vuelve a iniciar el juego.",
        "Parece que tu conexión es lenta o se ha cortado. Sal del juego y vuelve a iniciarlo con una "
            + "conexión mejor.",
        "REINTENTAR",
        "SALIR",
        "No se han podido descargar los datos del juego. Comprueba tu conexión y vuelve a intentarlo.",
    ];

    /// <summary>
    /// The third and eleventh entries differ only in case but belong to different keys: "Quitter"
    /// is UI_QUIT and "QUITTER" is QUIT. Neither can be removed as a repeat without shifting the
    /// entries after it.
    /// </summary>
    private static readonly string[] localized_FRENCH =
    [
        "Paramètres",
        "CONTINUER",
        "Quitter",
        "Autorisation",
        "Plindar II souhaite accéder au stockage de votre appareil.",
        "Cette autorisation est nécessaire pour sauvegarder votre partie. Sans elle, le jeu risque de mal "
            + "fonctionner. Voulez-vous vraiment la refuser ? Pour jouer à Plindar II, vous devrez l'accorder "
            + "dans les paramètres de l'appareil.",
        "Alerte !",
        "Aucune connexion Internet. Certains éléments du jeu risquent de mal fonctionner. Vérifiez votre "
            + "connexion et relancez le jeu.",
        "Votre connexion semble lente ou interrompue. Quittez le jeu et relancez-le avec une meilleure connexion.",
        "RÉESSAYER",
        "QUITTER",
        "Impossible de télécharger les données du jeu. Vérifiez votre connexion et réessayez.",
    ];

    /// <summary>
    /// To find a text's key, count from zero: "Allarme!" is at index 6, which is ALERT_TITLE, and
    /// "RIPROVA" is at index 9, which is RETRY.
    /// </summary>
    private static readonly string[] localized_ITALIAN =
    [
        "Impostazioni",
        "CONTINUA",
        "Esci",
        "Autorizzazione",
        "Plindar II vuole accedere alla memoria del dispositivo.",
        "Questa autorizzazione serve per salvare la partita. Senza, il gioco potrebbe non funzionare come "
            + "previsto. Vuoi davvero negarla? Per giocare a Plindar II dovrai concederla dalle impostazioni del "
            + "dispositivo.",
        "Allarme!",
        "Nessuna connessione a Internet. Alcune parti del gioco potrebbero non funzionare. Controlla la "
            + "connessione e riavvia il gioco.",
        "La connessione sembra lenta o assente. Esci e riavvia il gioco con una connessione migliore.",
        "RIPROVA",
        "ESCI",
        "Impossibile scaricare i dati del gioco. Controlla la connessione e riprova.",
    ];

    /// <summary>
    /// Joined literals get no space of their own, so one of the two must carry it. In the sixth
    /// entry the first join has it at the start of the second piece, before "womöglich"; the other
    /// joins have it at the end of the earlier piece.
    /// </summary>
    private static readonly string[] localized_GERMAN =
    [
        "Einstellungen",
        "WEITER",
        "Beenden",
        "Berechtigung",
        "Plindar II möchte auf den Speicher deines Geräts zugreifen.",
        "Diese Berechtigung wird zum Speichern deines Spielstands benötigt. Ohne sie funktioniert das Spiel"
            + " womöglich nicht richtig. Willst du sie wirklich verweigern? Um Plindar II zu spielen, musst du "
            + "sie in den Geräteeinstellungen erteilen.",
        "Alarm!",
        "Keine Internetverbindung. Teile des Spiels funktionieren womöglich nicht. Bitte prüfe deine "
            + "Verbindung und starte das Spiel neu.",
        "Deine Verbindung scheint langsam oder unterbrochen zu sein. Bitte beende das Spiel und starte es "
            + "mit einer besseren Verbindung neu.",
        "WIEDERHOLEN",
        "BEENDEN",
        "Die Spieldaten konnten nicht heruntergeladen werden. Prüfe deine Verbindung und versuche es noch einmal.",
    ];

    /// <summary>
    /// Texts are stored exactly as written, with no change of case on the way into the dictionary.
    /// The second entry therefore reaches readers of UI_CONTINUE in mixed case, while RETRY and
    /// QUIT are in capitals.
    /// </summary>
    private static readonly string[] localized_RUSSIAN =
    [
        "Настройки",
        "Продолжить",
        "Выйти",
        "Разрешение",
        "Plindar II запрашивает доступ к памяти устройства.",
        "Это разрешение нужно для сохранения игры. Без него игра может работать неправильно. Вы уверены, "
            + "что хотите отказать? Чтобы играть в Plindar II, дайте разрешение в настройках устройства.",
        "Внимание!",
        "Нет подключения к интернету. Некоторые части игры могут не работать. Проверьте подключение и "
            + "перезапустите игру.",
        "Похоже, связь медленная или пропала. Выйдите из игры и запустите её снова при лучшем подключении.",
        "ПОВТОРИТЬ",
        "ВЫЙТИ",
        "Не удалось загрузить данные игры. Проверьте подключение и попробуйте ещё раз.",
    ];

    /// <summary>
    /// The sixth entry is split before " mesmo", whose leading space keeps it apart from "Quer".
    /// Rewrapping the lines must keep exactly one space at the join.
    /// </summary>
    private static readonly string[] localized_PORTUGUESE =
    [
        "Configurações",
        "CONTINUAR",
        "Sair",
        "Permissão",
        "Plindar II quer acessar o armazenamento do seu dispositivo.",
        "Esta permissão é necessária para salvar seu jogo. Sem ela, o jogo pode não funcionar direito. Quer"
            + " mesmo negá-la? Para jogar Plindar II, você terá de concedê-la nas configurações do dispositivo.",
        "Alerta!",
        "Sem conexão com a internet. Algumas partes do jogo podem falhar. Verifique sua conexão e reinicie o jogo.",
        "Sua conexão parece lenta ou caiu. Saia do jogo e reinicie com uma conexão melhor.",
        "REPETIR",
        "SAIR",
        "Não foi possível baixar os dados do jogo. Verifique sua conexão e tente de novo.",
    ];

    /// <summary>
    /// The third and eleventh entries are the same word. That is harmless, since texts are the
    /// dictionary's values and only its keys, the enum names, must be unique.
    /// </summary>
    private static readonly string[] localized_CHINESE_SIMPLIFIED =
    [
        "设置",
        "继续",
        "退出",
        "权限",
        "Plindar II 想要访问您的设备存储空间。",
        "保存游戏数据需要此权限。拒绝后游戏可能无法正常运行。确定要拒绝吗？若要运行 Plindar II，请在设备设置中授予此权限。",
        "警报！",
        "没有网络连接，游戏的部分功能可能无法使用。请检查网络后重新启动游戏。",
        "您的网络似乎很慢或已断开。请退出游戏，并在网络改善后重新启动。",
        "重试",
        "退出",
        "无法下载游戏数据。请检查网络后重试。",
    ];

    /// <summary>
    /// Registered under its own code, separate from the simplified list. Neither stands in for the
    /// other: if this list were not registered, its code would get the English texts.
    /// </summary>
    private static readonly string[] localized_CHINESE_TRADITIONAL =
    [
        "設定",
        "繼續",
        "離開",
        "權限",
        "Plindar II 想要存取您的裝置儲存空間。",
        "儲存遊戲資料需要此權限。拒絕後遊戲可能無法正常運作。確定要拒絕嗎？若要執行 Plindar II，請在裝置設定中授予此權限。",
        "警戒！",
        "沒有網路連線，遊戲的部分功能可能無法使用。請檢查網路後重新啟動遊戲。",
        "您的網路似乎很慢或已中斷。請離開遊戲，並在網路改善後重新啟動。",
        "重試",
        "離開",
        "無法下載遊戲資料。請檢查網路後重試。",
    ];

    /// <summary>
    /// The sixth entry is one text in two literals, and the space ending the first separates two
    /// words. As in the other lists, UI_QUIT and QUIT keep separate places even though both read
    /// "종료" here.
    /// </summary>
    private static readonly string[] localized_KOREAN =
    [
        "설정",
        "계속하기",
        "종료",
        "권한",
        "Plindar II에서 기기 저장 공간에 접근하려고 합니다.",
        "게임 데이터를 저장하려면 이 권한이 필요합니다. 거부하면 게임이 제대로 작동하지 않을 수 있습니다. 정말 거부하시겠습니까? Plindar II를 플레이하려면 기기 설정에서 "
            + "권한을 허용해야 합니다.",
        "경고!",
        "인터넷에 연결되어 있지 않습니다. 게임의 일부 기능이 작동하지 않을 수 있습니다. 네트워크를 확인한 후 다시 실행해 주세요.",
        "네트워크가 느리거나 끊긴 것 같습니다. 게임을 종료하고 연결 상태가 좋을 때 다시 실행해 주세요.",
        "다시 시도",
        "종료",
        "게임 데이터를 내려받지 못했습니다. 연결 상태를 확인한 뒤 다시 시도해 주세요.",
    ];

    /// <summary>
    /// Each entry here is a single literal, so the twelve lines match the twelve keys one to one.
    /// The last, at index 11, is DATA_DOWNLOAD_FAILED.
    /// </summary>
    private static readonly string[] localized_JAPANESE =
    [
        "設定",
        "継続",
        "終了",
        "権限",
        "Plindar IIが端末のストレージへのアクセスを求めています。",
        "ゲームデータの保存にはこの権限が必要です。拒否するとゲームが正しく動作しないことがあります。本当に拒否しますか？Plindar IIをプレイするには、端末の設定で権限を許可してください。",
        "アラート！",
        "インターネットに接続されていません。ゲームの一部が動作しないことがあります。接続を確認して、再起動してください。",
        "通信が遅いか、途切れているようです。ゲームを終了し、通信環境の良い場所で再起動してください。",
        "再試行",
        "終了",
        "ゲームデータをダウンロードできませんでした。通信環境を確認して、もう一度お試しください。",
    ];
}
