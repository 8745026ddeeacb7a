# Sourced by the scripts. Installs the system packages that are missing on Debian and its relatives; elsewhere it names them.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The SDK will not start without ICU unless it is told to do without, as the game itself does.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
missing=()

need_command() { command -v "$1" >/dev/null || missing+=("$2"); }

need_library() {
  [[ $(uname) != Linux || $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]] || missing+=("$2")
}

need_window() {
  # For fetching packages, and for the game's passwords.
  need_library libssl.so libssl3
  [[ ! -f /etc/debian_version || -s /etc/ssl/certs/ca-certificates.crt ]] || missing+=(ca-certificates)
  need_library libfontconfig.so.1 libfontconfig1
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXfixes.so.3 libxfixes3
  need_library libXrandr.so.2 libxrandr2
  [[ $(uname) != Linux || -n $(fc-list :lang=zh-cn:lang=ko 2>/dev/null) ]] || missing+=(fontconfig fonts-noto-cjk)
}

install_missing() {
  ((${#missing[@]})) || return 0
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  if command -v apt-get >/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return
  fi
  echo "Please install what Debian calls: ${missing[*]}" >&2
}
