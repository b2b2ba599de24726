# Shared by ./play, ./test and ./bench, which set $root before reading it.

game_packages=(fonts-quicksand fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)
# The Wayland libraries are there so that the tests meet a machine whose SDL could try Wayland and must not.
test_packages=(xvfb xauth xdotool libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# On Debian and Ubuntu, installs whichever of the packages are missing, or prints the line that would.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || sudo=(sudo -n)
  if "${sudo[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${sudo[@]}" apt-get update -qq >&2 || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
}

# Publishes the game to artifacts/game, unless no source has changed since the last time.
build_game() {
  command -v dotnet >/dev/null || { echo "error: the .NET 10 SDK is needed (there is no dotnet on the PATH)" >&2; exit 2; }
  local game=$root/artifacts/game
  [ -f "$game/.built" ] && [ -z "$(find "$root"/{src,content,Directory.*} -newer "$game/.built" -print -quit)" ] && return 0

  echo "Building the game" >&2
  rm -rf "$game/content" "$game/.built"
  mkdir -p "$game"
  touch "$game/.building"
  dotnet publish "$root/src/Encore.Desktop" -c Release -o "$game" -v quiet >&2
  mv "$game/.building" "$game/.built"
}
