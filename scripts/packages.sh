# The Debian packages that the game and its tests need, and how to get them. Read by play.sh and test.sh.

needed_to_play=(
  libgl1 libgl1-mesa-dri libegl1 libegl-mesa0 libglx-mesa0
  libx11-6 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2 libxss1 libxtst6
)

# The game starts without any of these, and says what does not work.
optional_to_play=(
  libpulse0 libasound2                  # sound
  xdg-utils                             # web pages
  libsecret-1-0                         # keeping the pairing with a Hue bridge
  libgtk-3-0                            # camera tracking
  ffmpeg                                # recording
  libpocketsphinx3 pocketsphinx-en-us   # voice commands
  libnotify-bin                         # the reminder
)

needed_to_test=(
  xvfb xauth xdotool                    # the real window
  mono-mcs                              # an independent reader of the save file
  dbus gnome-keyring libsecret-tools    # a real keyring
  openssl                               # an independent peer for the light stream
  opencv-doc                            # a real photograph of a marker board
  flite espeak-ng                       # spoken commands
  systemd dunst                         # the reminder
)

# Prints those of the given packages that are not installed, under their own name or as provided by another.
missing_packages() {
  comm -23 <(printf '%s\n' "$@" | sort -u) <(
    dpkg-query -W -f '${db:Status-Status} ${Package}, ${Provides}\n' |
      sed -n 's/^installed //p' | tr ',' '\n' | awk 'NF { print $1 }' | sort -u
  )
}

# Installs what is missing of the given packages, and fails if it cannot. Does nothing on a system without apt.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing as_root=()
  mapfile -t missing < <(missing_packages "$@")
  ((${#missing[@]})) || return 0

  echo "These system packages are missing: ${missing[*]}. Installing them."
  if ((EUID != 0)); then
    command -v sudo >/dev/null || return 1
    as_root=(sudo)
    [[ -t 0 ]] || as_root+=(--non-interactive)
  fi
  "${as_root[@]}" true || return 1

  # One source that cannot be reached, or one package that this release lacks, must not keep the others away.
  "${as_root[@]}" apt-get update -qq || true
  local install=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends) package status=0
  "${install[@]}" "${missing[@]}" >/dev/null 2>&1 && return
  for package in "${missing[@]}"; do
    "${install[@]}" "$package" >/dev/null || status=1
  done
  return "$status"
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Dovrenna needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
